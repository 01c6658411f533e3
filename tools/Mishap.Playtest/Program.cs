using System.CommandLine;
using Mishap.Playtest.Bench;
using Mishap.Playtest.Shots;

var root = new RootCommand("Plays Mishap by finger and keys alone.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
