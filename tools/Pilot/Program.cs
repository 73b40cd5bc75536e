using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Pilot;
using Quorvel.Pilot.Looking;

StaticState.Track(ShippedGame.Assemblies);

var pilot = new RootCommand("Plays, pictures and measures Ostrel. The last line printed is one JSON object.")
{
    new LookCommand(),
};
return pilot.Parse(args).Invoke();
