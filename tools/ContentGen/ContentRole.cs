namespace Tools.ContentGen;

/// <summary>What a resource id is used for, which decides the kind of file written for it.</summary>
internal enum ContentRole
{
    Profession,
    Npc,
    Monster,
    Bullet,
    Trap,
    /// <summary>A prefab with nothing in it, for slots that must hold an object.</summary>
    Empty,
    /// <summary>A flat marker on the minimap.</summary>
    Marker,
    /// <summary>An equipment part hung on a body bone, or a weapon held at a hand or shield point.</summary>
    AvatarPart,
    BurstEffect,
    AuraEffect,
    Sound,
    Music,
}
