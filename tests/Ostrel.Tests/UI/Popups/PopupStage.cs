/*
 * Sets up a host with one object that carries BaseScreen, and offers popups that differ in the
 * kind of root they animate. Tests call Start first, since Open needs the BaseScreen instance it
 * creates, and then use Shown to see what is left.
 */
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Tests.UI.Popups;

/// <summary>A bare shared screen, and a few popups to open on it.</summary>
internal static class PopupStage
{
    /// <summary>
    /// Files given by the caller are added after the three built-in templates.
    /// </summary>
    public static TestHost Start(params (string Path, string Yaml)[] files) => TestHost.WithObjects(
        "Screen: { canvas: {}, components: { BaseScreen: { popupsParentToScale: . } } }",
        [
            ("Templates/Animated", """
                extends: Popups/Base
                components:
                  SimplePopup: { root: !AnimatorRoot { subRoot: Root }, callbacks: { closeCallbacks: [Yes, Stray] } }
                """),
            ("Templates/Faded", WithRoot("!CanvasGroupRoot { canvasGroup: Root }")),
            ("Templates/Plain", WithRoot("!TransformRoot { root: Root }")),
            .. files,
        ]);

    public static Popup Open(string template) => BaseScreen.Instance.OpenPopup(Template.Load<Popup>(template));

    /// <summary>The names of the popups and backgrounds that exist, back to front.</summary>
    public static string[] Shown() => [.. SceneDirector.FindAll<SceneComponent>(includeInactive: true)
        .Where(component => component is Popup or PopupBackground).Select(component => component.Name)];

    /// <summary>
    /// The doubled dollar sign keeps single braces as literal YAML, so only the root in double
    /// braces is filled in.
    /// </summary>
    private static string WithRoot(string root) => $$"""
        components:
          SimplePopup: { root: {{root}} }
        children:
          Root: { active: false, group: {} }
        """;
}
