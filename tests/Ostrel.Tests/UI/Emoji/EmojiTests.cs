/*
 * Checks the two ways to show an emoji by key: a shower, which reuses one image, and a spawner,
 * which makes a view from a template for each accepted key. All tests share a small config that
 * maps keys to sprites, and read the result from the sprite on the image.
 */
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Emoji;
using Quorvel.Ostrel.UI.Emoji.Legacy;

namespace Quorvel.Ostrel.Tests.UI.Emoji;

public sealed class EmojiTests
{
    /// <summary>
    /// Glad has two entries, so a request for it may show either sprite, while Cross can only show
    /// Angry.
    /// </summary>
    private static readonly (string, string) _config = ("Configs/EmojiConfig", """
        !EmojiConfig
        emojis: [{ key: Cross, sprites: Angry }, { key: Glad, sprites: Happy }, { key: Glad, sprites: Laugh }]
        """);

    [Fact]
    public void A_shower_takes_no_other_emoji_until_the_first_has_gone()
    {
        using var host = TestHost.WithObjects("Emoji: { extends: UI/Emoji }", _config);
        var (shower, face) = (host.Find<EmojiCanvasShower>(), host.Find<Image>());

        shower.TryShow("Cross");
        // The first emoji is still on screen after 0.2 seconds, so the request for Glad must leave
        // Angry in place.
        host.Run(0.2f);
        shower.TryShow("Glad");
        Assert.Equal("Angry", face.Sprite!.Name);

        // The image's object going inactive marks the end of the shower, after which a new key is
        // taken.
        host.RunUntil(() => !face.Object.IsActive);
        shower.TryShow("Glad");
        Assert.True(face.Object.IsActive);
        Assert.NotEqual("Angry", face.Sprite.Name);
    }

    [Fact]
    public void A_shower_without_effects_is_never_left_locked_and_shows_every_entry_of_a_key()
    {
        using var host = TestHost.WithObjects(
            """
            Emoji:
              components:
                EmojiCanvasShower: { view: . }
                EmojiImageView: { image: Face, root: !TransformRoot { root: Face } }
              children: { Face: { active: false, canvas: {}, image: Sad } }
            """,
            _config);
        HashSet<string> seen = [];

        // No time runs between the requests, so a shower that stayed locked would show one sprite
        // throughout. With two equally likely sprites, thirty picks would miss one about once in
        // 500 million runs.
        for (int i = 0; i < 30; i++)
        {
            host.Find<EmojiCanvasShower>().TryShow("Glad");
            seen.Add(host.Find<Image>().Sprite!.Name);
        }

        Assert.Equal(["Happy", "Laugh"], seen.Order());
    }

    [Fact]
    public void A_spawner_makes_a_view_only_for_a_known_key()
    {
        using var host = TestHost.WithObjects(
            """
            Spawner:
              position: [1, 2, 3]
              components:
                LocalTransformContextProvider: {}
                EmojiSpawner: { context: ., template: Bubble, origin: . }
            """,
            _config,
            ("Templates/Bubble", "{ image: Sad, components: { EmojiImageView: { image: . } } }"));
        var spawner = host.Find<EmojiSpawner>();

        // The unknown key is logged and makes no child, so the single view found below belongs to
        // Cross.
        spawner.TryShow("Bored");
        spawner.TryShow("Cross");

        Assert.Contains(host.Logged, entry => entry.Message == "Emoji not found!");
        Assert.Equal("Angry", Assert.Single(spawner.Object.Children).Require<Image>().Sprite!.Name);
    }
}
