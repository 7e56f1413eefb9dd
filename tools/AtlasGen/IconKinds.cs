namespace Tools.AtlasGen;

/// <summary>Which symbol an icon gets: items by the words of their name and their species, skills by profession, currencies by kind.</summary>
internal static class IconKinds
{
    /// <summary>Words of an item's name, first match wins; checked before the species.</summary>
    private static readonly (string Word, IconSymbol Symbol)[] ItemWords =
    [
        ("Staff", IconSymbol.Staff), ("Blade", IconSymbol.Sword), ("Wand", IconSymbol.Wand), ("Bow", IconSymbol.Bow),
        ("Hood", IconSymbol.Helm), ("Helm", IconSymbol.Helm), ("Circlet", IconSymbol.Helm), ("Cap", IconSymbol.Helm),
        ("Robe", IconSymbol.Robe), ("Bracers", IconSymbol.Bracer), ("Boots", IconSymbol.Boot), ("Reel", IconSymbol.Scroll),
        ("Ring", IconSymbol.Ring), ("Silver", IconSymbol.Coin), ("Gold", IconSymbol.Coin), ("Diamond", IconSymbol.Gem),
        ("Potion", IconSymbol.Potion), ("Elixir", IconSymbol.Potion), ("Pill", IconSymbol.Pill), ("Box", IconSymbol.Chest),
        ("Scroll", IconSymbol.Scroll), ("Card", IconSymbol.Card), ("Ticket", IconSymbol.Card), ("Token", IconSymbol.Medal),
        ("Medal", IconSymbol.Medal), ("Seal", IconSymbol.Medal), ("Key", IconSymbol.Key), ("Crystal", IconSymbol.Crystal),
        ("Stone", IconSymbol.Crystal), ("Shard", IconSymbol.Crystal), ("Ruby", IconSymbol.Gem), ("Amber", IconSymbol.Gem),
        ("Jade", IconSymbol.Gem), ("Onyx", IconSymbol.Gem), ("Sapphire", IconSymbol.Gem), ("Dust", IconSymbol.Dust),
        ("Essence", IconSymbol.Dust), ("Experience", IconSymbol.Star), ("Herb", IconSymbol.Herb), ("Treat", IconSymbol.Herb),
        ("Silk", IconSymbol.Scroll), ("Thread", IconSymbol.Scroll), ("Ribbon", IconSymbol.Scroll),
    ];

    public static IconSymbol ForItem(string name, int species)
    {
        foreach (var (word, symbol) in ItemWords)
            if (name.Contains(word, StringComparison.Ordinal)) return symbol;
        return species switch
        {
            0 => IconSymbol.Sword,
            1 or 13 => IconSymbol.Pill,
            3 or 16 => IconSymbol.Coin,
            4 or 5 or 18 => IconSymbol.Gem,
            6 => IconSymbol.Scroll,
            11 => IconSymbol.Chest,
            20 => IconSymbol.Potion,
            _ => IconSymbol.Dust,
        };
    }

    /// <summary>A skill or rune icon named after its profession ("skill_monk_201"); the common skills share a wing.</summary>
    public static IconSymbol ForSkill(string icon) =>
        icon.Contains("_monk_", StringComparison.Ordinal) ? IconSymbol.Fist
        : icon.Contains("_soldier_", StringComparison.Ordinal) ? IconSymbol.Sword
        : icon.Contains("_mage_", StringComparison.Ordinal) ? IconSymbol.Orb
        : icon.Contains("_shooter_", StringComparison.Ordinal) || icon.Contains("_archer_", StringComparison.Ordinal) ? IconSymbol.Arrow
        : icon.Contains("_common_", StringComparison.Ordinal) ? IconSymbol.Wing
        : IconSymbol.Bell;

    /// <summary>The mark in a skill icon's corner: its slot number, "G" for the general attack, "U" for the ultimate, the rune's index.</summary>
    public static string SkillMark(string icon)
    {
        var parts = icon.Split('_');
        var slot = parts.Length > 2 ? parts[2] : "";
        var mark = slot switch { "general" => "G", "ultimate" => "U", _ when slot.Length >= 3 => slot[..1] + slot[^1..], _ => slot };
        return icon.StartsWith("rune_", StringComparison.Ordinal) && parts.Length > 3 ? mark + parts[^1] : mark;
    }

    /// <summary>A profession's head or badge by the profession its name ends with: the monkey monk, the bull soldier, the bone mage.</summary>
    public static IconSymbol ForProfession(string sprite) =>
        sprite.Contains("hou", StringComparison.Ordinal) ? IconSymbol.Fist
        : sprite.Contains("niu", StringComparison.Ordinal) ? IconSymbol.Sword
        : sprite.Contains("bai", StringComparison.Ordinal) ? IconSymbol.Orb
        : IconSymbol.Emblem;

    /// <summary>The toolbox's currency and ticket sprites: diamonds as gems, coins and tickets by their names.</summary>
    public static IconSymbol? ForCurrency(string sprite) =>
        sprite.Contains("zuanshi", StringComparison.Ordinal) ? IconSymbol.Gem
        : sprite.Contains("juan", StringComparison.Ordinal) || sprite.Contains("quan", StringComparison.Ordinal) ? IconSymbol.Card
        : sprite.Contains("shi", StringComparison.Ordinal) ? IconSymbol.Crystal
        : sprite.Contains("bi", StringComparison.Ordinal) ? IconSymbol.Coin
        : null;
}
