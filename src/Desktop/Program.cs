using Quorvel.Desktop;
using Quorvel.Engine.Input;

var input = new InputDevice();
using var window = new GameWindow(input);
var platform = new Platform
{
    Assemblies = ShippedGame.Assemblies,
    Content = new ContentSource(ShippedGame.ContentFolder),
    DataDirectory = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Ostrel"),
    Input = input,
    Logged = Console.Error.WriteLine,
};
using var host = new GameHost(platform, ShippedGame.FirstScene);
window.Play(host);
