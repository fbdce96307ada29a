/*
 * Reads the command line and plays from the loader scene, returning the game's exit code, or 2
 * with one line on the console if the arguments are wrong.
 */
using System.CommandLine;
using Pekatu.Desktop;
using Pekatu.Game.Core;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder of the save, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Usual,
};
dataFolder.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path)) given.AddError("--data-dir needs a folder.");
});

var command = new RootCommand("Pekatu, a maths adventure for young children.") { dataFolder };
command.SetAction(given => GameHost.Play(given.GetRequiredValue(dataFolder), world => world.Open(SceneNames.Loader)));

var parsed = command.Parse(args);
// Only the first mistake is reported. The null timeout keeps the command library from handling
// termination signals itself, which GameHost does.
if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke(new() { ProcessTerminationTimeout = null });
Console.Error.WriteLine($"{mistake.Message} Try --help.");
return 2;
