/*
 * Registers the commands, runs the one that the arguments name, and returns its result as the exit
 * code.
 */
using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Pilot;
using Quorvel.Pilot.Benching;
using Quorvel.Pilot.Looking;
using Quorvel.Pilot.Playing;

StaticState.Track(ShippedGame.Assemblies);

var pilot = new RootCommand("Plays, pictures and measures Ostrel. The last line printed is one JSON object.")
{
    new LookCommand(),
    new PlayCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
};
return pilot.Parse(args).Invoke();
