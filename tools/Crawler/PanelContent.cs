namespace Tools.Crawler;

/// <summary>
/// What a shown panel drew: its texts with letters in them, its pictures (sprites and textures) and its controls. A
/// panel is blank when it drew no text, no control and at most one picture (its ground): a frame with nothing in it.
/// </summary>
internal sealed record PanelContent(string Name, int Texts, int Pictures, int Controls)
{
    public bool IsBlank => Texts == 0 && Controls == 0 && Pictures <= 1;
}
