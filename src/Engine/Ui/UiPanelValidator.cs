using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Checks a panel document before it ships: component types nobody registered, components without a type,
/// fields no component reads (a mistyped name is otherwise silently ignored), and siblings that share a name
/// (a path through them would be ambiguous, so a panel could bind the wrong widget).
/// </summary>
public static class UiPanelValidator
{
    /// <summary>
    /// The problems of the document; to find unread fields it is built once, inactive, in <paramref name="world"/>
    /// (whose content folder supplies the atlases and fonts it names) and destroyed again.
    /// </summary>
    public static List<string> Validate(World world, string json, string documentPath) =>
        DocumentChecks.Run(json, documentPath, (root, problems) =>
        {
            DocumentChecks.Visit(root, "", documentPath, problems);
            DocumentChecks.Build(world, [root], documentPath, problems);
        });
}
