using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>The picture chosen for a sprite or an item: a Game Icons name, the ink it is drawn in and whether it stands bare, without a tile.</summary>
internal readonly record struct IconChoice(string Icon, Color Ink, bool Bare = false);
