/*
 * Builds the command tree, creating the shared options first because each command is made from
 * them, and returns the invoked command's exit code.
 */
using System.CommandLine;
using Valkor.Playtest;

var root = new RootCommand("Plays Valkor through its input.");
var common = new CommonOptions(root);
root.Add(RunCommand.Create(common));
root.Add(LevelCommand.Create(common));
root.Add(CampaignCommand.Create(common));
root.Add(MonkeyCommand.Create(common));
root.Add(RangeCommand.Create(common));
root.Add(BenchCommand.Create(common));
root.Add(Gallery.Create(common));
root.Add(LevelDataCommand.Create(common.OutFolder));
return root.Parse(args).Invoke();
