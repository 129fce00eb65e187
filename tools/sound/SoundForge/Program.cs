using SoundForge.Render;

// Renders every sound of the game into assets/sounds (or --out DIR). --check renders without writing and
// fails when a committed file differs; --only NAME renders one clip while tuning it.
try
{
    var options = Options.Parse(args);
    return Forge.Run(options, Console.Out);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine("usage: SoundForge [--out DIR] [--check] [--only NAME]");
    return 2;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"cannot write the sounds: {e.Message}");
    return 3;
}
