using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

using Color = Raylib_cs.Color;

/// <summary>
/// Draws the frame at the game's resolution and stretches it to the window when the two differ
/// (a resolution set by the game is a render scale, never a monitor mode).
/// </summary>
internal sealed class RenderScaler : IDisposable
{
    private RenderTexture2D _target;
    private bool _active;

    /// <summary>The frame's target while scaling is on, so passes that draw into their own textures can return to it.</summary>
    internal static RenderTexture2D? ActiveTarget { get; private set; }

    public void Begin(int width, int height, int windowWidth, int windowHeight)
    {
        _active = width != windowWidth || height != windowHeight;
        if (!_active) return;
        if (_target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) Rl.UnloadRenderTexture(_target);
            _target = Rl.LoadRenderTexture(width, height);
            Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        Rl.BeginTextureMode(_target);
        ActiveTarget = _target;
    }

    /// <summary>Closes the frame's target and, with <paramref name="stretch"/>, draws it over the window.</summary>
    public void End(int windowWidth, int windowHeight, bool stretch)
    {
        if (!_active) return;
        ActiveTarget = null;
        Rl.EndTextureMode();
        if (!stretch) return;
        var texture = _target.Texture;
        // Render textures are stored bottom-up: a negative source height flips them.
        Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(0, 0, windowWidth, windowHeight), System.Numerics.Vector2.Zero, 0f, Color.White);
    }

    public void Dispose()
    {
        if (_target.Id != 0) Rl.UnloadRenderTexture(_target);
    }
}
