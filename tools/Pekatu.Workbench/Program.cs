/*
 * Builds a command line of developer tools, then parses the arguments and runs the chosen command.
 * The options are single objects that several commands list, and each action reads its values from
 * the parse result. Chosen and ProfileOf turn those values into the scenes and the player profile
 * that the actions work with. Names of scenes, levels and languages are checked against the game's
 * own lists during parsing, so an action does not run with an unknown one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;
using Pekatu.Desktop;
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Workbench;

string[] allScenes = [.. SceneCatalog.All.Select(scene => scene.Name)];
// The two challenges are added by hand to the levels in All, so that --level accepts them too.
LevelSO[] allLevels = [.. Levels.All, Levels.AdditionChallenge, Levels.SubtractionChallenge];

var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
var scenes = new Option<string[]>("--scene") { Description = "Only this scene; may be repeated.", HelpName = "NAME" };
var language = new Option<string>("--lang") { Description = "The language's code.", DefaultValueFactory = _ => "en" };
var age = new Option<int>("--age") { Description = "The player's age.", DefaultValueFactory = _ => 6 };
var size = new Option<int[]>("--size")
{
    Description = "The window's size; 1280x720 if left out.",
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = ParseSize,
};
var level = new Option<string>("--level") { Description = "The stage and level being played.", HelpName = "S_L" };
var published = new Option<string>(Published.Option) { Hidden = true };
var name = new Argument<string>("NAME") { Description = "The scene." };
scenes.AcceptOnlyFromAmong(allScenes);
name.AcceptOnlyFromAmong(allScenes);
level.AcceptOnlyFromAmong([.. allLevels.Select(each => each.LevelName)]);
language.AcceptOnlyFromAmong([.. LocalizationManager.AllLanguages]);

var list = new Command("scenes", "Prints the names of the scenes.");
list.SetAction(_ => Array.ForEach(allScenes, Console.WriteLine));

var shots = new Command("shots", "Takes pictures of scenes in each of their states.") { folder, scenes, language, age, size };
shots.SetAction(given =>
{
    // Without --size there is no pair to match, and the reference size is used.
    var (width, height) = given.GetValue(size) is [var w, var h] ? (w, h) : (ScreenSize.Reference.Width, ScreenSize.Reference.Height);
    // The exit code tells a calling script whether Take succeeded.
    return new Shots(given.GetRequiredValue(folder), ProfileOf(given), width, height).Take(Chosen(given)) ? 0 : 1;
});

var open = new Command("open", "Opens the window at a scene, on a save that is thrown away.") { name, age, level, language };
open.SetAction(given =>
{
    // Without --level nothing matches, and Find gives the default, leaving the profile with no
    // level.
    var profile = ProfileOf(given) with { Level = Array.Find(allLevels, each => each.LevelName == given.GetValue(level)) };
    // Must outlive Play, which uses the folder as its save location until it returns.
    using var save = new ScratchFolder();
    return GameHost.Play(save.Location, world =>
    {
        // The order matters: the profile is entered before any scene opens, and the start-up scene
        // gets one step before the requested scene takes over.
        profile.Enter(world);
        world.Open(SceneNames.StartUp);
        world.Step();
        world.Open(given.GetRequiredValue(name));
    });
});

var art = new Command("art", "Draws contact sheets of every picture and of every clip's frames.") { folder };
art.SetAction(given => ContactSheets.Write(given.GetRequiredValue(folder)));

var bench = new Command("bench", "Measures speed and memory; with --scene, of those scenes only.") { scenes, age, published };
bench.SetAction(given =>
{
    // Without the hidden option this process measures nothing: it passes its own arguments to
    // Published.Repeat, whose result becomes the exit code. With the option, the measuring below
    // takes place.
    if (given.GetValue(published) is not { } game) return Published.Repeat(args);
    // Asks whether --scene was given at all, because Chosen answers with every scene when it was
    // not and would hide the difference.
    if (given.GetResult(scenes) is null) Bench.MeasureAll(game, new(given.GetValue(age)));
    else Bench.MeasureScenes(Chosen(given), new(given.GetValue(age)));
    return 0;
});

var levels = LevelsCommand.Create();
var rehearse = new Command("rehearse", "Makes a save for the smoke test, and prints where its clicks go.") { folder };
rehearse.SetAction(given => Rehearsal.Run(given.GetRequiredValue(folder)));

// Runs as the published program does, without the system's Unicode library, so that a test can compare it with one that has it.
var unmark = new Command("unmark", "Prints each line of the standard input without its accents, as the game takes them away.")
{
    Hidden = true,
};
unmark.SetAction(_ =>
{
    // The false leaves out the byte order mark, which would otherwise be able to slip into the
    // compared text.
    Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(false);
    while (Console.ReadLine() is { } line) Console.WriteLine(LocalizationManager.RemoveDiacritics(line));
});

var workbench = new RootCommand("Runs the real game for its developers, on no player's files.")
{
    list, shots, levels, open, art, bench, rehearse, unmark, MonkeyCommand.Create(), Kills.Create(),
};
// A null timeout turns off the library's own handling of Ctrl+C and termination, so the platform's
// default applies.
return workbench.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

// An absent --scene means all scenes, never none.
string[] Chosen(ParseResult given) => given.GetValue(scenes) is { Length: > 0 } chosen ? chosen : allScenes;

Profile ProfileOf(ParseResult given) => new(given.GetValue(age), given.GetRequiredValue(language));

static int[] ParseSize(ArgumentResult given)
{
    // A word that is no number becomes 0, so that the one check below catches it: "854x480" gives
    // 854 and 480, "854xtall" gives 854 and 0. The first token exists because the option takes
    // exactly one value.
    var numbers = Array.ConvertAll(given.Tokens[0].Value.Split('x'), word => int.TryParse(word, out var number) ? number : 0);
    // Also refuses too few or too many parts. The error is recorded rather than thrown, so parsing
    // goes on and reports it with any others.
    if (numbers is not [> 0, > 0]) given.AddError($"\"{given.Tokens[0].Value}\" is not a size such as 854x480.");
    return numbers;
}
