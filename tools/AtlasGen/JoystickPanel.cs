/*
 * Draws the joystick's two round sprites and builds the panel document that shows them. Sprites
 * yields each drawing as a name, a size and a callback that paints into the rectangle it is
 * handed; Document refers to the same names, so a rename must be made in both. The joystick
 * component finds its thumb and background through the node ids given in the same tree.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The joystick frame: the stick with its own toolkit panel (whose alpha the frame dims), the floating background
/// and the thumb, at the bottom left where the movement finger rests.
/// </summary>
internal static class JoystickPanel
{
    public const int Id = 700037;
    private const int Size = 128;

    public static IEnumerable<SpriteDrawing> Sprites()
    {
        yield return new("ui_joystick_bg", Size, Size, 0, (p, r) =>
        {
            var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            p.Circle(c, 62, new Color(20, 28, 40, 150));
            p.Circle(c, 56, new Color(70, 90, 120, 120));
            // Rings of radius 62, 61 and 60 overlap into one solid rim just inside the 64 pixel
            // half width.
            for (var i = 0; i < 3; i++) p.Ring(c, 62 - i, new Color(200, 215, 235, 220));
        });
        yield return new("ui_joystick_thumb", 64, 64, 0, (p, r) =>
        {
            var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            p.Circle(c, 30, new Color(40, 60, 90, 255));
            p.Circle(c, 27, new Color(210, 225, 245, 255));
            // The highlight's centre lies 6 up and 6 left, so its radius of 8 stays within the
            // face's 27.
            p.Circle(c - new Vector2(6, 6), 8, new Color(250, 252, 255, 255));
        });
    }

    public static JsonObject Document() => Panel("UIPanelJoystick",
        Node("Joystick", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 1, ["alpha"] = 0.5 },
                new JsonObject { ["type"] = "RuBhvJoystick", ["CircleRadius"] = 64, ["Thumb"] = "JoyThumb", ["Background"] = "JoyBackground" },
            ],
            [
                Node("Background", [Widget("UiSprite", "ui_joystick_bg", 180, 180, 1)], id: "JoyBackground"),
                Node("Thumb", [Widget("UiSprite", "ui_joystick_thumb", 84, 84, 2)], id: "JoyThumb"),
            ],
            position: [-440, -160, 0]));
}
