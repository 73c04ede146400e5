using System.CommandLine;
using Valkor.Playtest;

var outFolder = new Option<string>("--out") { Description = "The folder for pictures.", Recursive = true };
var root = new RootCommand("Plays Valkor through its input.") { outFolder, Gallery.Command(outFolder) };
return root.Parse(args).Invoke();
