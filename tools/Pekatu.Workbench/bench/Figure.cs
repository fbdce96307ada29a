namespace Pekatu.Workbench;

/// <summary>One measured number, and the target that it is held to.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>The value, with a mark if it misses its target.</summary>
    public string Marked => Number + (Value > AtMost || Value < AtLeast ? "!" : " ");

    public string Target => (AtMost, AtLeast) switch { ({ } most, _) => $"<= {most}", (_, { } least) => $">= {least}", _ => "" };

    private string Number => double.IsNaN(Value) ? "-" : Value.ToString(Math.Abs(Value) < 10 ? "0.###" : "0");

    public override string ToString() => $"{Name,-52}{Marked,9} {Unit,-10}{Target}".TrimEnd();
}
