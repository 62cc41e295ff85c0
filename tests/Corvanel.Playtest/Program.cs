using System.CommandLine;
using Corvanel.Playtest;

var verbs = new RootCommand("Plays Corvanel Isles as a person would.") { PlayVerb.Command(), SoakVerb.Command() };
return verbs.Parse(args).Invoke();
