using System.CommandLine;
using Mishap.Desktop;
using Mishap.Desktop.Hosting;
using Mishap.Desktop.Platform;

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the saves and logs are kept.",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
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
root.SetAction(options => Launcher.Play(options.GetRequiredValue(dataDir), options.GetValue(size), options.GetValue(dev)));

var commandLine = root.Parse(args);
return commandLine.Errors is [var error, ..] ? ExitCode.Refuse($"{error.Message} See --help.") : commandLine.Invoke();
