namespace Tools.ContentGen;

/// <summary>What a resource id is used for, which decides the kind of file written for it.</summary>
internal enum ContentRole
{
    Profession,
    /// <summary>A profession's body on the hero creation screen's stage, with its camera views.</summary>
    Showcase,
    Npc,
    Monster,
    /// <summary>A partner fighting beside the hero, built like a monster with its profession's weapon.</summary>
    Partner,
    /// <summary>A beast the hero rides, seated on its shield point.</summary>
    Mount,
    /// <summary>A pair of wings hung on the hero's wing point.</summary>
    Wing,
    /// <summary>A treasure as the magic panels show it: the object its name says, not a figure.</summary>
    Treasure,
    /// <summary>An objective's reward as its panel shows it: a mount, or a figure wearing the wings.</summary>
    ObjectiveModel,
    Bullet,
    Trap,
    /// <summary>A prefab with nothing in it, for slots that must hold an object.</summary>
    Empty,
    /// <summary>A flat marker on the minimap.</summary>
    Marker,
    /// <summary>A flat marker sized for the big map, on its own layer so that the small map leaves it out.</summary>
    BigMarker,
    /// <summary>An equipment part hung on a body bone, or a weapon held at a hand or shield point.</summary>
    AvatarPart,
    /// <summary>A lottery kind's figure, playing the draw clips.</summary>
    LotteryModel,
    /// <summary>The lottery's draw effects: one named burst per kind and draw count.</summary>
    LotteryEffect,
    /// <summary>The practice screen's select mark or burst of one colour, on an attribute part or on the floor.</summary>
    PracticeEffect,
    BurstEffect,
    AuraEffect,
    Sound,
    Music,
}
