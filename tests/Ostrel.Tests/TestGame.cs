using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.DailyRewards;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Tests;

/// <summary>The real game scene on levels of a test's own and played by the pointer.</summary>
public sealed partial class TestGame : TestHost
{
    private const float StickPixels = 100;

    private TestGame(string scene, (string Path, string Yaml)[] files) : base(scene, files)
    {
        // Today's reward counts as collected, so that its popup stays away until a test moves the calendar on.
        StickyFactorPopup.RequestToResetBlocker();
        StickyFactorPopup.CanEarn = false;
    }

    public SinglePlayer Player => SinglePlayer.Instance ?? throw new InvalidOperationException("There is no player.");
    public Currency Coins => ContentLibrary.Load<Currency>("Meta/Currencies/Coins");

    private static Vector2 StickCenter => Screen.Size / 2;

    /// <summary>A running game on one level, which also follows itself.</summary>
    /// <param name="level">The top objects of the level's scene.</param>
    /// <param name="files">Content laid over the shipped content.</param>
    public static TestGame Start(string level, params (string Path, string Yaml)[] files) => Start([level], files);

    public static TestGame Start(string[] levels, params (string Path, string Yaml)[] files)
    {
        var game = Open(levels, files);
        game.BeginPlay();
        return game;
    }

    /// <summary>A game that waits at the start popup. Its level scenes are "Test0", "Test1" and so on.</summary>
    public static TestGame Open(string[] levels, params (string Path, string Yaml)[] files)
    {
        TestGame game = new("Game", [.. FilesOf(levels), .. files]);
        game.AwaitLevel();
        return game;
    }

    /// <summary>A game on its very first launch, which begins at the loader.</summary>
    public static TestGame Install(params string[] levels) => new("Loader", FilesOf(levels));

    public void GiveConsent()
    {
        PressButton("Accept");
        AwaitLevel();
    }

    /// <summary>Taps the start popup away.</summary>
    public void BeginPlay()
    {
        Release();
        Click(StickCenter);
        RunUntil(() => GameLogic.IsPlaying && StartGamePopup.Instance is null, seconds: 2);
    }

    /// <summary>Quits, starts again on the same saves, and taps the start popup away.</summary>
    public override void Relaunch(Action? whileClosed = null)
    {
        Reopen(whileClosed);
        BeginPlay();
    }

    /// <summary>Is killed, starts again on the files as the kill left them, and taps the start popup away.</summary>
    public override void Crash()
    {
        base.Crash();
        AwaitLevel();
        BeginPlay();
    }

    /// <summary>Quits, starts again on the same saves, and waits at the start popup.</summary>
    public void Reopen(Action? whileClosed = null)
    {
        base.Relaunch(whileClosed);
        AwaitLevel();
    }

    /// <summary>Quits and starts again on the same saves, and waits for nothing: a loader may still ask for consent.</summary>
    public void LaunchAgain(Action? whileClosed = null) => base.Relaunch(whileClosed);

    /// <summary>Holds the stick towards a direction over the water, from the next frame until it is released.</summary>
    public void Steer(Vector3 direction)
    {
        if (!Input.IsPointerDown)
            Press(StickCenter);

        Input.PointerPosition = StickCenter + new Vector2(direction.Z, -direction.X).Normalized * StickPixels;
    }

    /// <summary>Steers straight for a point until the condition holds, and lets go.</summary>
    public void SailTowards(Vector3 point, Func<bool> until, float seconds = 30)
    {
        RunUntil(HasArrived, seconds);
        Release();

        bool HasArrived()
        {
            if (until())
                return true;

            Steer(point - Player.Object.Position);
            return false;
        }
    }

    public void SailTo(Vector3 point, float within = 1.5f) =>
        SailTowards(point, () => ((point - Player.Object.Position) with { Y = 0 }).Length() <= within);

    /// <summary>Clicks the button or switch on the object of this name, as soon as the pointer can reach one.</summary>
    public void PressButton(string name)
    {
        Release();
        Vector2? pixel = null;
        RunUntil(() => (pixel = PointOnButton(name)) is not null, seconds: 10);
        Click(pixel!.Value);
    }

    /// <summary>Where a control of this name can be pressed now, if anywhere.</summary>
    public Vector2? PointOnButton(string name) => SceneDirector.FindAll<IPointerTarget>().OfType<SceneComponent>()
        .Where(control => control.Name == name).Select(UIPointer.PointOn).FirstOrDefault(pixel => pixel is not null);

    /// <summary>How many quads an object of the UI adds with its children to the frame that the window draws.</summary>
    public static int QuadsDrawnBy(SceneObject ui) => DrawnAt(ui).Count;

    /// <summary>
    /// Where the quads that an object of the UI adds with its children come in the frame that the window draws, from
    /// back to front. It is switched off for a moment to tell, and left as it was.
    /// </summary>
    public static (int First, int Count) DrawnAt(SceneObject ui)
    {
        var list = new UIDrawList();
        list.Collect();
        UIQuad[] with = [.. list.Quads];
        bool wasActive = ui.IsActiveSelf;
        ui.SetActive(false);
        list.Collect();
        ui.SetActive(wasActive);

        var without = list.Quads;
        int first = 0;
        while (first < without.Length && with[first] == without[first])
            first++;

        return (first, with.Length - without.Length);
    }

    private static (string Path, string Yaml)[] FilesOf(string[] levels)
    {
        var scenes = levels.Select((objects, i) => ($"Scenes/Test{i}", SceneOf(objects)));
        var entries = levels.Select((_, i) => $"!GameSceneLevelData {{ scene: Test{i} }}");
        return [("Configs/LevelsConfig", $"!LevelsConfig\nmain: [{string.Join(", ", entries)}]"), .. scenes];
    }

    private void AwaitLevel()
    {
        // The sound system comes from the loader, which most of these games skip.
        if (SceneDirector.ActiveScene.Name != "Loader")
            Template.Copy(Template.Load("Sound/System"));

        RunUntil(() => SceneLevelGenerator.CurrentLevelScene is not null, seconds: 5);
        Step(2);
    }
}
