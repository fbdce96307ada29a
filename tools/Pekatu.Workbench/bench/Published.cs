using System.Diagnostics;

namespace Pekatu.Workbench;

/// <summary>Players get code that was compiled ahead of time, so the benchmark publishes the game and itself before it measures.</summary>
internal static class Published
{
    public const string Option = "--published";

    /// <summary>Repeats this command in a published workbench, which is told where the published game is.</summary>
    public static int Repeat(IEnumerable<string> arguments)
    {
        using var folder = new ScratchFolder();
        Console.WriteLine("Publishing...");
        if (!Publish("src/Pekatu.Desktop", folder["game"]) || !Publish("tools/Pekatu.Workbench", folder["workbench"])) return 1;
        return Run("dotnet", [folder["workbench/Pekatu.Workbench.dll"], .. arguments, Option, folder["game"]]);
    }

    public static Figure Size(string game)
    {
        var bytes = new DirectoryInfo(game).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return new("installed size, without the runtime", Bench.Megabytes(bytes), "MB", AtMost: 50);
    }

    private static bool Publish(string project, string folder) =>
        Run("dotnet", ["publish", Path.Combine(Sources(), project), "-c", "Release", "-o", folder, "-v", "quiet", "--nologo"]) == 0;

    private static string Sources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && folder.GetFiles("Pekatu.slnx") is []) folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException($"Away from the sources, the benchmark needs {Option}.");
    }

    private static int Run(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
