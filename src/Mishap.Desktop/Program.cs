using System.CommandLine;
using Mishap.Desktop;
using Mishap.Desktop.Hosting;
using Mishap.Desktop.Platform;

// A closed or full standard error must neither end the game nor turn a refusal into a crash.
BestEffortWriter.Guard();

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the saves and logs are kept.",
    DefaultValueFactory = _ => DataFolder.DefaultPath,

    // So that a missing folder is told by the line below, which says what the option takes.
    Arity = ArgumentArity.ZeroOrOne,
};
var size = new Option<WindowSize?>("--size")
{
    HelpName = "WxH",
    Description = "The window's size in pixels. By default it fits the monitor.",
    CustomParser = argument =>
    {
        var parsed = WindowSize.Parse(argument.Tokens[0].Value);
        if (parsed is null) argument.AddError($"--size takes WxH, each from {WindowSize.ShortestSide} to {WindowSize.LongestSide}.");
        return parsed;
    },
};
var dev = new Option<bool>("--dev") { Description = "Behave as a development build." };

var root = new RootCommand("Mishap: a wooden doll, a small scene, one finger.") { dataDir, size, dev };

// No folder, or an empty name, would fail later and less clearly; a mistyped option would become a folder.
dataDir.Validators.Add(result =>
{
    if (result.Implicit) return;
    string folder = result.Tokens is [{ Value: var value }] ? value : "";
    if (folder.Trim().Length > 0 && !folder.StartsWith('-')) return;
    string given = folder.Length == 0 ? "" : folder.StartsWith('-') ? $", not '{folder}' (a folder of that name is ./{folder})" : $", not '{folder}'";
    result.AddError($"--data-dir takes DIR, the folder for the saves and logs{given}.");
});
root.SetAction(options => Launcher.Play(options.GetRequiredValue(dataDir), options.GetValue(size), options.GetValue(dev)));

var commandLine = root.Parse(args);
return commandLine.Errors is [var error, ..] ? ExitCode.Refuse($"{error.Message} See --help.") : commandLine.Invoke();
