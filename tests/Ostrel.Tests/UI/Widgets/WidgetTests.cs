/*
 * Exercises interactive widgets through the input a player would give or the calls a scene would
 * make. Most tests describe a small scene as text, act on it, and compare active objects, label
 * texts or collected events. The tab tests share Tabs to build three buttons with their pages,
 * ClickTab to press a button through the pointer, and AssertOpen to check button colours and pages
 * together. Others cover list selection, a button in the 3D world, windows, text particles and the
 * frame counter.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Popups.Legacy;
using Quorvel.Ostrel.UI.Widgets;
using Quorvel.Ostrel.UI.Widgets.Legacy;

namespace Quorvel.Ostrel.Tests.UI.Widgets;

public sealed class WidgetTests
{
    /// <summary>
    /// Each letter in moves clicks that tab, and &lt; and &gt; step to the previous and next one. A
    /// group that may not be inactive opens A by itself and ignores a second click on the open tab;
    /// one that may be starts empty and closes on that click. Stepping wraps round: back from A
    /// gives C, and on from C gives A. Stepping back with nothing open gives C too.
    /// </summary>
    [Theory]
    [InlineData(false, "", "A")]
    [InlineData(false, "A", "A")]
    [InlineData(false, "BB", "B")]
    [InlineData(false, "<", "C")]
    [InlineData(false, "C>", "A")]
    [InlineData(true, "", "")]
    [InlineData(true, "AB", "B")]
    [InlineData(true, "BB", "")]
    [InlineData(true, "BB<", "C")]
    public void A_tab_group_lights_one_tab_and_shows_its_panel(bool canBeInactive, string moves, string open)
    {
        using var game = Tabs(
            $"tabButtons: [A, B, C], elements: [PageA, PageB, PageC], isCanBeInactive: {canBeInactive}");
        var tabs = game.Find<TabGroup>();

        foreach (char move in moves)
        {
            if (move == '<')
                tabs.ShowPreviousTab();
            else if (move == '>')
                tabs.ShowNextTab();
            else
                ClickTab(game, $"{move}");
        }

        AssertOpen(open);
    }

    [Fact]
    public void Tabs_that_are_handed_over_later_can_be_clicked()
    {
        // With no fields the group starts without tabs or pages and gets them only through Init.
        using var game = Tabs("");

        game.Find<TabGroup>().Init(
            [.. SceneDirector.FindAll<TabButton>()],
            [.. SceneDirector.FindAll<TabGroupElement>(includeInactive: true)]);
        ClickTab(game, "B");

        AssertOpen("B");
    }

    [Fact]
    public void Selecting_an_item_deselects_the_last_and_an_item_with_no_context_is_ignored()
    {
        using var game = TestHost.WithObjects("""
            List:
              components: { UISelectionContext: {} }
              children: { A: { components: { SelectionItem: {} } }, B: { components: { SelectionItem: {} } } }
            Stray: { components: { SelectionItem: {} } }
            """);
        List<string> heard = [];
        var items = SceneDirector.FindAll<SelectionItem>();
        foreach (var item in items)
        {
            item.Selected.Add(() => heard.Add($"+{item.Name}"));
            item.Deselected.Add(() => heard.Add($"-{item.Name}"));
        }

        // B's selection must first deselect A, hence "-A" before "+B". Stray has no
        // UISelectionContext above it: it raises no event and leaves one warning.
        items.ForEach(item => item.Select());

        Assert.Equal(["+A", "-A", "+B"], heard);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// An aim of 0.5 is the middle of the screen, where the button stands; 0.1 points near a corner
    /// and misses it. A disabled button gets the same press in the middle and stays silent.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, 0.1f, 0)]
    [InlineData(false, 0.5f, 0)]
    public void A_button_in_the_world_is_pressed_through_whatever_is_in_front(bool isEnabled, float aim, int expected)
    {
        // The wall's collider lies between the camera and the button and is far wider than it, so
        // a press that stopped at the first hit would never reach the button.
        using var game = TestHost.WithObjects("""
            Camera: { components: { Camera: {} } }
            Wall: { position: [0, 0, 5], components: { BoxCollider: { size: [20, 20, 1] } } }
            Buy:
              position: [0, 0, 10]
              label:
              components:
                BoxCollider: {}
                Animator: { states: { Idle: {}, Click: {}, Unavailable: {} } }
                Button3D: { text: ., animator: . }
            """);
        int clicks = 0;
        game.Find<Button3D>().OnClicked += () => clicks++;
        game.Find<Button3D>().SetEnable(isEnabled);

        game.Press(Screen.Size * aim);
        game.Step(3);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_window_opens_by_name_and_reports_its_close()
    {
        using var game = TestHost.WithObjects("""
            Windows: { components: { WindowController: { windows: Fail } } }
            Fail:
              components: { FailWindow: { body: Body, stage: Body } }
              children: { Body: { active: false, label: "" } }
            """);
        var body = game.Find("Body");
        int closes = 0;

        // A name that no window has must open nothing and not throw.
        WindowController.Instance!.OpenWindow<FailWindow>("Unknown");
        Assert.False(body.IsActive);
        // The first callback runs while the window opens and fills the label; the second is kept
        // until the window closes, which RestartLevel brings about.
        WindowController.Instance.OpenWindow<FailWindow>("Fail", window => window!.Initialize(), () => closes++);
        Assert.Equal((true, "Level: 0"), (body.IsActive, body.Require<Label>().Text));

        game.Find<FailWindow>().RestartLevel();
        Assert.Equal((false, 1), (body.IsActive, closes));
    }

    [Fact]
    public void A_text_particle_carries_its_atlas_cells_and_its_length_and_shows_them_while_it_lives()
    {
        using var game = TestHost.WithObjects("""
            Text:
              components:
                ParticleEmitter: { drawsCubes: false }
                TextRendererParticleSystem: { textureData: { chars: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, "+", a] } }
                TextParticlePainter: UI/WorldLabel
            """);
        var text = game.Find<TextRendererParticleSystem>();

        // Three texts are asked for but two particles result. 0.4 rounds to 0 and spawns nothing,
        // and 2.6 rounds to 3 and becomes "+3". The last text has 31 characters and is cut to 23;
        // its unknown "?" turns into a blank and its capitals into small letters.
        text.SpawnParticle(Vector3.Zero, 0.4f, Color.Red);
        text.SpawnParticle(Vector3.Zero, 2.6f, Color.Red);
        text.SpawnParticle(Vector3.Zero, "?" + new string('A', 30), Color.Red);

        Assert.Equal(
            [(2, 083900, 2), (23, 001818, 181823)],
            game.Find<ParticleEmitter>().Particles.ToArray().Select(p => (p.Size.X, p.Custom1.X, p.Custom2.W)));
        game.Step();
        Assert.Equal(["+3", " " + new string('a', 22)], SceneDirector.FindAll<Label>().Select(label => label.Text));
        // Two seconds outlast the particles, and their labels have to go with them.
        game.Run(2);
        Assert.Empty(SceneDirector.FindAll<Label>());
    }

    [Fact]
    public void The_frame_counter_changes_once_a_second()
    {
        using var game = TestHost.WithObjects("Rate: { label: {}, components: { FPSCounter: { fpsText: . } } }");

        // The first frame sets the text to 32. Fifteen frames of 1/16 bring the total to 0.97
        // seconds, so the faster rate still stands; two more pass the full second and the text
        // becomes 16.
        game.Step(1, 1f / 32);
        game.Step(15, 1f / 16);
        Assert.Equal("FPS: 32", game.Find<Label>().Text);

        game.Step(2, 1f / 16);
        Assert.Equal("FPS: 16", game.Find<Label>().Text);
    }

    private static TestHost Tabs(string fields)
    {
        var game = TestHost.WithObjects(
            $$"""
            Screen:
              canvas:
              row:
              components: { TabGroup: { {{fields}} } }
              children:
                A: { extends: Tab }
                B: { extends: Tab }
                C: { extends: Tab }
                PageA: { extends: Page }
                PageB: { extends: Page }
                PageC: { extends: Page }
            """,
            ("Templates/Tab", "{ rect: 200, image: {}, components: { TabButton: {} } }"),
            ("Templates/Page", "{ active: false, components: { TabGroupElement: {} } }"));
        game.Step();
        return game;
    }

    /// <summary>
    /// The click goes through the pointer and not straight to the button. If no point on the button
    /// can be found, Value throws and the test fails.
    /// </summary>
    private static void ClickTab(TestHost game, string name) =>
        game.Click(UIPointer.PointOn(game.Find(name).Require<TabButton>())!.Value);

    /// <summary>
    /// Names are joined, so two lit tabs would read "AB" and none an empty string. Inactive pages
    /// are not found, and the last letter of a page's name matches its tab.
    /// </summary>
    private static void AssertOpen(string tab)
    {
        var lit = SceneDirector.FindAll<TabButton>().Where(button => button.Background.Color == Color.Red);
        Assert.Equal(tab, string.Concat(lit.Select(button => button.Name)));
        Assert.Equal(tab, string.Concat(SceneDirector.FindAll<TabGroupElement>().Select(page => page.Name[^1])));
    }
}
