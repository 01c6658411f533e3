using System.CommandLine;

var root = new RootCommand("Plays Mishap by finger and keys alone.")
{
};
return root.Parse(args).Invoke();
