using System.Runtime.CompilerServices;

namespace Pekatu.Engine;

/// <summary>A static variable whose value belongs to the current run, so that runs can restart and stand side by side.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = RunLocalSlots.Take();

    public ref T Value
    {
        get
        {
            var locals = World.Current.Locals;
            while (locals.Count <= slot) locals.Add(null);
            return ref ((StrongBox<T>)(locals[slot] ??= new StrongBox<T>(initial is null ? default! : initial()))).Value!;
        }
    }
}

/// <summary>Hands each variable its own place in every run.</summary>
file static class RunLocalSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}
