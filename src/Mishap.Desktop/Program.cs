using System.CommandLine;
using System.CommandLine.Parsing;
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

// The parser would take the next option as the folder, or an empty text, and either fails later and less clearly.
dataDir.Validators.Add(result =>
{
    if (result.Implicit) return;
    string folder = result.Tokens is [{ Value: var value }] ? value : "";
    bool isOption = root.Options.Any(option => option.Name == folder || option.Aliases.Contains(folder));
    if (folder.Trim().Length == 0 || isOption) result.AddError($"--data-dir takes DIR, the folder for the saves and logs, and got '{folder}'.");
});
root.SetAction(options => Launcher.Play(options.GetRequiredValue(dataDir), options.GetValue(size), options.GetValue(dev)));

var commandLine = root.Parse(args);
// What an option lacks says more than the words that its mistake leaves over, and our own lines, which begin with the
// option, say what it takes.
var error = commandLine.Errors
    .OrderBy(error => error.SymbolResult is CommandResult)
    .ThenBy(error => !error.Message.StartsWith("--", StringComparison.Ordinal))
    .FirstOrDefault();
return error is not null ? ExitCode.Refuse($"{error.Message} See --help.") : commandLine.Invoke();
