// Turns SVG files into Skia's own recordings, which stay sharp at any size and load a hundred times faster.
// The game's build calls it with a file of lines "SOURCE|TARGET".
using Svg.Skia;

var failures = 0;
Parallel.ForEach(File.ReadAllLines(args[0]).Select(line => line.Split('|')), job =>
{
    var (source, target) = (job[0], job[1]);
    try
    {
        using var svg = new SKSvg();
        using var recording = (svg.Load(source) ?? throw new InvalidDataException("It holds no drawing.")).Serialize();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, recording.AsSpan());
    }
    catch (Exception fault)
    {
        Console.Error.WriteLine($"{source}: error ART1: {fault.Message}");
        Interlocked.Increment(ref failures);
    }
});
return failures == 0 ? 0 : 1;
