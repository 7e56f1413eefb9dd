namespace Game.Features.Atronach;

public partial class RuDataAtronach
{
    public sealed class EventRefreshMain : KaDataEvent
    {
        public int AtronachId;
    }

    public sealed class EventLevelUpBirth : KaDataEvent
    {
        public int AtronachId;
        public int BirthId;
    }

    public sealed class EventActiveKismet : KismetPassiveEvent;

    public sealed class EventChangeKismet : KismetPassiveEvent;

    /// <summary>The server's offer of a new passive; it is not stored until confirmed.</summary>
    public sealed class EventAtlerPassive : KismetPassiveEvent;

    /// <summary>A kismet of an atronach and a passive for it.</summary>
    public abstract class KismetPassiveEvent : KaDataEvent
    {
        public int AtronachId;
        public int KismetId;
        public int PassiveSkillId;
    }

    public sealed class EvnetActiveAtronach : KaDataEvent
    {
        public int AtronachId;
    }

    /// <summary>The atronach button's red point, as the module decides it.</summary>
    public sealed class EventRefreshRedTips : KaDataEvent
    {
        public bool Visible;
    }
}
