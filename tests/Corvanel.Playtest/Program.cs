/*
 * Hands the arguments to one of four verbs and returns its exit code.
 */
using System.CommandLine;
using Corvanel.Playtest;

var verbs = new RootCommand("Plays Corvanel Isles as a person would.")
{
    PlayVerb.Command(),
    GalleryVerb.Command(),
    BenchVerb.Command(),
    SoakVerb.Command(),
};
return verbs.Parse(args).Invoke();
