/*
 * Checks that a tap ends the tutorial popup, and that the Pause event is raised only where its
 * prompt had paused the game. The input type is fixed to Taps, while the template's prompt varies,
 * so one case has a prompt that does not match.
 */
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Popups.Legacy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.UI.Popups;

public sealed class TutorialPopupTests
{
    [Theory]
    [InlineData("Taps", 60, 2)]
    [InlineData("Taps", 3, 0)]
    [InlineData("UpDownSwipe", 60, 0)]
    public void A_tap_ends_it_and_resumes_only_if_its_prompt_had_paused(string prompt, int frames, int pauseSignals)
    {
        using var game = PopupStage.Start(
            ("Configs/InputConfig", "!InputConfig\ntype: Taps"),
            ("Templates/Tutorial", $$"""
                extends: Popups/Base
                components:
                  TutorialPopup:
                    root: !AnimatorRoot { subRoot: Root }
                    controlPrompts: [{ type: {{prompt}}, panel: Window }]
                children:
                  Root/Window: { group: {} }
                """));
        // Pause is heard once on pausing and once more on resuming, which makes 2. A tap after 3
        // frames comes before the pause, so neither is heard.
        int pauses = 0, ends = 0;
        EventManager.Add(MainEnumEvent.Pause, () => pauses++);
        BaseScreen.Instance.OpenPopup(Template.Load<TutorialPopup>("Tutorial"), isHasBg: false).Ended += () => ends++;

        game.Step(frames);
        game.Click(Vector2.One);
        game.Run(1);

        Assert.Equal((pauseSignals, 1), (pauses, ends));
        Assert.Empty(PopupStage.Shown());
    }
}
