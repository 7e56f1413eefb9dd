namespace Tools.AtlasGen;

/// <summary>The shape drawn inside an icon's frame, one per kind of thing, so two icons differ without reading.</summary>
public enum IconSymbol
{
    Sword, Staff, Wand, Bow, Helm, Robe, Bracer, Boot, Ring,
    Coin, Gem, Potion, Pill, Chest, Scroll, Card, Medal, Key, Crystal, Dust, Star, Herb,
    Fist, Bell, Orb, Arrow, Wing,
    Face, Emblem,
    Envelope, OpenEnvelope,
}
