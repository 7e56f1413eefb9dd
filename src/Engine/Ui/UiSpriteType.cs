namespace Engine.Ui;

public enum UiSpriteType
{
    Simple,
    /// <summary>Nine parts: borders keep their size, the centre stretches.</summary>
    Sliced,
    /// <summary>The sprite repeats at its own size.</summary>
    Tiled,
    /// <summary>Only <see cref="UiSprite.FillAmount"/> of the sprite is drawn, along <see cref="UiSprite.FillDirection"/>.</summary>
    Filled,
}
