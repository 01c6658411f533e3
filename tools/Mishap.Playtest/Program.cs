/*
 * Registers the playtest subcommands on one root command, parses the process arguments, runs the
 * command they pick and returns its exit code to the shell.
 */
using System.CommandLine;
using Mishap.Playtest.Bench;
using Mishap.Playtest.Monkey;
using Mishap.Playtest.Shots;
using Mishap.Playtest.Soak;
using Mishap.Playtest.Solving;

var root = new RootCommand("Plays Mishap by finger and keys alone.")
{
    SolveCommand.Create(),
    FollowHintCommand.Create(),
    IdleCommand.Create(),
    GestureCommand.Create(),
    MonkeyCommand.Create(),
    SoakCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
