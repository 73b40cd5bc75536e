using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Pilot.Playing;

/// <summary>Does what no sensible player would, at the wrong moment.</summary>
internal sealed class Monkey(Flight flight, Hand hand, Random chance)
{
    // Without the console's key, since its commands make coins and levels out of nothing.
    private static readonly Key[] _keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Backquote)];

    private Vector2 AnyPixel => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <returns>What it did.</returns>
    public string Meddle()
    {
        (string Name, int Odds, Action Do)[] antics =
        [
            ("click", 5, () => hand.Click(AnyPixel, Moment(0.3f))),
            ("button", 10, PressAnyButton),
            ("drag", 4, () => hand.Drag(AnyPixel, AnyPixel)),
            ("veer", 5, () => hand.Steer(Quaternion.FromEuler(0, chance.Next(360), 0) * Vector3.Left, Moment(3))),
            ("dare", 3, CourtDanger),
            ("clock", 1, () => flight.ShiftWallClock(TimeSpan.FromHours(chance.Next(-48, 200)))),
            ("key", 1, () => hand.Type(_keys[chance.Next(_keys.Length)])),
            ("idle", 1, () => hand.Rest(Moment(6))),
            ("focus", 2, () => LeaveWindow(WindowEvent.FocusLost, WindowEvent.FocusGained)),
            ("minimise", 1, () => LeaveWindow(WindowEvent.Minimised, WindowEvent.Restored)),
            ("resize", 1, Resize),
            ("stall", 1, () => flight.Stall(seconds: 10)),
            ("restart", 1, Restart),
            ("relaunch", 1, () => flight.Launch()),
        ];
        int roll = chance.Next(antics.Sum(antic => antic.Odds));
        var (name, _, act) = antics.First(antic => (roll -= antic.Odds) < 0);
        act();
        return name;
    }

    private static List<Button> Buttons() => SceneDirector.FindAll<Button>();

    // Mostly short, since faults hide in the frames just after a press.
    private float Moment(float longest) => Clock.Step + longest * MathF.Pow(chance.NextSingle(), 3);

    private void PressAnyButton()
    {
        hand.LetGo();
        var pixels = Buttons().Select(UIPointer.PointOn).OfType<Vector2>().DefaultIfEmpty(AnyPixel).ToList();
        var pixel = pixels[chance.Next(pixels.Count)];
        for (int clicks = chance.Next(1, 3); clicks > 0; clicks--)
            hand.Click(pixel, Moment(0.6f));
    }

    private void CourtDanger()
    {
        if (Lookout.PlayerBoat is not { } boat)
            return;

        SceneComponent[] dangers = [.. Mine.Active, .. Boat.Active.Where(other => other != boat)];
        var danger = dangers.MinBy(it => Vector3.Distance(it.Object.Position, boat.Object.Position));
        for (int glances = chance.Next(40); glances > 0 && danger.IsLive() && boat.IsLive(); glances--)
            hand.Steer(danger.Object.Position - boat.Object.Position, 0.2f);
    }

    private void LeaveWindow(WindowEvent away, WindowEvent back)
    {
        flight.Host.Post(away);
        flight.Run(Moment(2));
        flight.Host.Post(back);
        flight.Step();
    }

    private void Resize()
    {
        flight.Input.ScreenSize = new Vector2(chance.Next(200, 1900), chance.Next(200, 1100));
        flight.Run(Moment(2));
        flight.Input.ScreenSize = flight.Plan.ScreenSize;
        flight.Step();
    }

    private void Restart()
    {
        if (hand.TryClick(Buttons().Where(button => button.Name == "Pause")))
            hand.TryClick(Buttons().Where(button => button.Name == "Restart"));
    }
}
