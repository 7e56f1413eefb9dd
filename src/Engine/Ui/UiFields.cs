/*
 * Copies fields from a panel document onto UI components, for their ReadFields methods to share.
 * Most reads pass the component's current value as the fallback, so a field left out of the
 * document changes nothing. ReadWidget and ReadTweener both start with ReadEnabled, and ReadWidget
 * hands each side of the "anchors" child to ReadAnchor.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>Reading the shared fields of UI components from panel documents.</summary>
internal static class UiFields
{
    public static void ReadEnabled(Behaviour behaviour, ComponentFields f) => behaviour.Enabled = f.Bool("enabled", behaviour.Enabled);

    public static Color Color(ComponentFields f, string field, Color fallback)
    {
        var v = f.Color(field, fallback.ToVector4());
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>
    /// A missing field gives null, not the owner's present atlas, so a caller that wants to keep
    /// that one must check for null.
    /// </summary>
    public static UiAtlas? Atlas(Component owner, ComponentFields f, string field = "atlas") =>
        f.Has(field) ? UiSystem.Of(owner.GameObject.World).Assets.LoadAtlas(f.String(field)) : null;

    /// <summary>The picture a content-relative "texture" field names, or none.</summary>
    public static Texture2D? Texture(Component owner, ComponentFields f) =>
        f.Has("texture") && owner.GameObject.World.GetSystem<Assets.AssetSystem>() is { } assets &&
        Assets.ContentPath.Resolve(assets.ContentRoot, f.String("texture")) is { } file
            ? new Texture2D(file)
            : null;

    /// <summary>Size, pivot, depth, colour and anchors of any widget.</summary>
    public static void ReadWidget(UiWidget w, ComponentFields f)
    {
        ReadEnabled(w, f);
        // Both sides go in one call, so a document that names only the width passes the current
        // height along with it.
        w.SetSize(f.Int("width", w.Width), f.Int("height", w.Height));
        w.Pivot = f.Enum("pivot", w.Pivot);
        w.Depth = f.Int("depth", w.Depth);
        w.Color = Color(f, "color", w.Color);
        w.IsShade = f.Bool("shade", w.IsShade);
        w.IsPassing = f.Bool("passing", w.IsPassing);
        w.IsFill = f.Bool("fill", w.IsFill);
        w.IsFrame = f.Bool("frame", w.IsFrame);
        w.IsContent = f.Bool("content", w.IsContent);
        w.IsUnderline = f.Bool("underline", w.IsUnderline);
        // Without an "anchors" child all four anchors stay as they were.
        if (f.Child("anchors") is not { } anchors) return;
        // The last argument is the relative position used when a side gives none: 0 for left and
        // bottom, 1 for right and top. A right side of { "absolute": -10 } therefore becomes
        // relative 1, absolute -10.
        ReadAnchor(w.LeftAnchor, anchors.Child("left"), 0f);
        ReadAnchor(w.BottomAnchor, anchors.Child("bottom"), 0f);
        ReadAnchor(w.RightAnchor, anchors.Child("right"), 1f);
        ReadAnchor(w.TopAnchor, anchors.Child("top"), 1f);
    }

    /// <summary>{ "target": id (none: the screen), "relative": 0..1, "absolute": units }.</summary>
    private static void ReadAnchor(UiAnchor anchor, ComponentFields? f, float defaultRelative)
    {
        // A side that is not listed keeps its present anchor.
        if (f is null) return;
        // Set clears the target first, so a side that is listed without "target" loses any target
        // it had before.
        anchor.Set(null, f.Float("relative", defaultRelative), f.Int("absolute"));
        if (f.Has("target")) anchor.Target = f.Object("target")?.Transform;
    }

    public static void ReadTweener(UiTweener t, ComponentFields f)
    {
        ReadEnabled(t, f);
        t.Duration = f.Float("duration", t.Duration);
        t.Delay = f.Float("delay", t.Delay);
        t.Style = f.Enum("style", t.Style);
        t.Ease = f.Enum("ease", t.Ease);
        t.IgnoreTimeScale = f.Bool("ignoreTimeScale", t.IgnoreTimeScale);
        t.TweenGroup = f.Int("group", t.TweenGroup);
    }
}
