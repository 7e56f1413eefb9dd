namespace Tools.ContentGen;

/// <summary>What a resource id is used for, which decides the kind of file written for it.</summary>
internal enum ContentRole
{
    Profession,
    Npc,
    Monster,
    Bullet,
    Trap,
    BurstEffect,
    AuraEffect,
    Sound,
    Music,
}
