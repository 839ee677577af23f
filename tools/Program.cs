/*
 * Runs the development command that the arguments name and hands its exit code back to the shell.
 */
using System.CommandLine;
using Brookmere.Tools;

var root = new RootCommand("Development commands for Brookmere. Each prints one JSON object as its last line.")
{
    new CampaignCommand(),
    new BenchCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new PlayCommand(),
    new PostcardsCommand(),
    new ShotCommand(),
};

return root.Parse(args).Invoke();
