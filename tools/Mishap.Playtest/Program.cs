using System.CommandLine;
using Mishap.Playtest.Shots;

var root = new RootCommand("Plays Mishap by finger and keys alone.")
{
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
