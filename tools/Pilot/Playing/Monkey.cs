using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Events;

namespace Quorvel.Pilot.Playing;

/// <summary>Does what no sensible player would, at the wrong moment.</summary>
internal sealed class Monkey
{
    // Without the console's key, since its commands make coins and levels out of nothing.
    private static readonly Key[] _keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Backquote)];

    // Of the moments when a kill does most harm, about one in this many is followed by one.
    private const int OddsOfAKillAfterAMoment = 10;
    private const int LongestFramesToAKill = 90;

    // A moment of a few files takes about this many steps to write, syncs aside. Most moments are of the preferences
    // alone, which take two, so the first step is the likeliest place for a cut.
    private const int StepsOfAMoment = 8;

    // A sale is one moment, however many voxels it takes.
    private const int FramesBetweenSales = 120;

    private readonly Flight _flight;
    private readonly Hand _hand;
    private readonly Random _chance;
    private readonly Trail _antics;
    private int? _killAtFrame;
    private int _lastSaleFrame = int.MinValue;

    public Monkey(Flight flight, Hand hand, Random chance, Trail antics)
    {
        (_flight, _hand, _chance, _antics) = (flight, hand, chance, antics);
        flight.KeepsWritesInStep = true;
        flight.Launched += ListenForMoments;
        flight.Stepped += () =>
        {
            if (_flight.Frames >= _killAtFrame)
            {
                _antics.Note("kill, as was due");
                Kill();
            }
        };
    }

    private Vector2 AnyPixel => Screen.Size * new Vector2(_chance.NextSingle(), _chance.NextSingle());

    /// <returns>What it did.</returns>
    public string Meddle()
    {
        (string Name, int Odds, Action Do)[] antics =
        [
            ("click", 5, () => Click(AnyPixel, Moment(0.3f))),
            ("button", 10, PressAnyButton),
            ("drag", 4, Drag),
            ("veer", 5, Veer),
            ("dare", 3, CourtDanger),
            ("clock", 1, ShiftClock),
            ("key", 1, Type),
            ("idle", 1, () => _hand.Rest(Moment(6))),
            ("focus", 2, () => LeaveWindow(WindowEvent.FocusLost, WindowEvent.FocusGained)),
            ("minimise", 1, () => LeaveWindow(WindowEvent.Minimised, WindowEvent.Restored)),
            ("resize", 1, Resize),
            ("stall", 1, () => _flight.Stall(seconds: 10)),
            ("restart", 1, Restart),
            ("relaunch", 1, () => _flight.Launch()),
            ("kill", 1, Kill),
        ];
        int roll = _chance.Next(antics.Sum(antic => antic.Odds));
        var (name, _, act) = antics.First(antic => (roll -= antic.Odds) < 0);
        _antics.Note(name);
        act();
        return name;
    }

    private static List<Button> Buttons() => SceneDirector.FindAll<Button>();

    /// <summary>Kills in the middle of a frame half the time, and otherwise in the middle of writing a moment.</summary>
    private void Kill()
    {
        _killAtFrame = null;
        int? cutAfter = _chance.Next(2) == 0
            ? null
            : 1 + (int)(StepsOfAMoment * MathF.Pow(_chance.NextSingle(), 2));
        _antics.Append(cutAfter is { } steps ? $"after {steps} steps of writing the next moment" : "mid-frame");
        _flight.Crash(cutAfter);
    }

    /// <summary>A sale, a purchase, a merge, a win or a sinking is sometimes followed by a kill, soon or at once.</summary>
    private void ListenForMoments()
    {
        ResourcesSellingBuilding.VoxelSold += _ =>
        {
            if (_flight.Frames - _lastSaleFrame > FramesBetweenSales)
                MayKillSoon();

            _lastSaleFrame = _flight.Frames;
        };
        Purser.Coins.CountChanged += change =>
        {
            if (change < 0)
                MayKillSoon();
        };
        MergeTile.Merged += _ => MayKillSoon();
        EventManager.Add(MainEnumEvent.Win, MayKillSoon);
        EventManager.Add(MainEnumEvent.Fail, MayKillSoon);
    }

    private void MayKillSoon()
    {
        if (_killAtFrame is null && _chance.Next(OddsOfAKillAfterAMoment) == 0)
        {
            _killAtFrame = _flight.Frames + _chance.Next(LongestFramesToAKill);
            _antics.Note($"a kill is due in {_killAtFrame - _flight.Frames} frames");
        }
    }

    private void Click(Vector2 pixel, float pause)
    {
        _antics.Append($"at {pixel:F0}, held {pause:F2} s");
        _hand.Click(pixel, pause);
    }

    private void Drag()
    {
        var (from, to) = (AnyPixel, AnyPixel);
        _antics.Append($"from {from:F0} to {to:F0}");
        _hand.Drag(from, to);
    }

    private void Veer()
    {
        int yaw = _chance.Next(360);
        float seconds = Moment(3);
        _antics.Append($"to {yaw} degrees for {seconds:F2} s");
        _hand.Steer(Quaternion.FromEuler(0, yaw, 0) * Vector3.Left, seconds);
    }

    private void ShiftClock()
    {
        int hours = _chance.Next(-48, 200);
        _antics.Append($"by {hours} h");
        _flight.ShiftWallClock(TimeSpan.FromHours(hours));
    }

    private void Type()
    {
        var key = _keys[_chance.Next(_keys.Length)];
        _antics.Append(key.ToString());
        _hand.Type(key);
    }

    // Mostly short, since faults hide in the frames just after a press.
    private float Moment(float longest) => Clock.Step + longest * MathF.Pow(_chance.NextSingle(), 3);

    private void PressAnyButton()
    {
        _hand.LetGo();
        var buttons = Buttons().Select(button => (button.Name, Pixel: UIPointer.PointOn(button)))
            .Where(button => button.Pixel is not null).DefaultIfEmpty(("nothing", AnyPixel)).ToList();
        var (name, pixel) = buttons[_chance.Next(buttons.Count)];
        _antics.Append(name);
        for (int clicks = _chance.Next(1, 3); clicks > 0; clicks--)
            Click(pixel!.Value, Moment(0.6f));
    }

    private void CourtDanger()
    {
        if (Lookout.PlayerBoat is not { } boat)
            return;

        SceneComponent[] dangers = [.. Mine.Active, .. Boat.Active.Where(other => other != boat)];
        var danger = dangers.MinBy(it => Vector3.Distance(it.Object.Position, boat.Object.Position));
        _antics.Append($"towards {danger?.Name ?? "nothing"}");
        for (int glances = _chance.Next(40); glances > 0 && danger.IsLive() && boat.IsLive(); glances--)
            _hand.Steer(danger.Object.Position - boat.Object.Position, 0.2f);
    }

    private void LeaveWindow(WindowEvent away, WindowEvent back)
    {
        _flight.Host.Post(away);
        _flight.Run(Moment(2));
        _flight.Host.Post(back);
        _flight.Step();
    }

    private void Resize()
    {
        _flight.Input.ScreenSize = new Vector2(_chance.Next(200, 1900), _chance.Next(200, 1100));
        _antics.Append($"to {_flight.Input.ScreenSize:F0}");
        _flight.Run(Moment(2));
        _flight.Input.ScreenSize = _flight.Plan.ScreenSize;
        _flight.Step();
    }

    private void Restart()
    {
        bool isPaused = _hand.TryClick(Buttons().Where(button => button.Name == "Pause"));
        bool isRestarted = isPaused && _hand.TryClick(Buttons().Where(button => button.Name == "Restart"));
        _antics.Append(isRestarted ? "pressed" : isPaused ? "paused, with no restart to press" : "found no pause");
    }
}
