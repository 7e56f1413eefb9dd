/*
 * Turns the panels' operation objects into requests to the server. The module's constructor calls
 * DeclareOperations, which registers one handler for each operation type. The handlers check no
 * rule and change no stored state; that changes only when the matching reply arrives.
 */
namespace Game.Features.Atronach;

// The panels' operations: each sends at most one request; the panels check the rules first.
public partial class RuDataAtronach
{
    public sealed class OpActiveAtronach : KaDataOperate
    {
        public int AtronachID;
    }

    public sealed class OpLevelUpBirth : KaDataOperate
    {
        public int BirthId;
        public int AtronachId;
    }

    /// <summary>Turns the main panel to an atronach; nothing is sent.</summary>
    public sealed class OpRefreshMain : KaDataOperate
    {
        public int AtronachId;
    }

    public sealed class OpActiveOrChangePassiveSkill : KaDataOperate
    {
        public RuKismetOperType OperType;
        public int Id;
        public int AtronachId;
    }

    /// <summary>
    /// Names no passive: the one to store comes back in PK_SC_SureChangeKismet.
    /// </summary>
    public sealed class OpSureAtlerPassiveSkill : KaDataOperate
    {
        public int AtronachId;
        public int KismetId;
    }

    private void DeclareOperations()
    {
        Handle<OpActiveAtronach>(o => Send(new PK_CS_ActiveAtronach { AtronachId = o.AtronachID }));
        Handle<OpLevelUpBirth>(o => Send(new PK_CS_levelUpBirth { AtronachId = o.AtronachId, BirthId = o.BirthId }));
        Handle<OpRefreshMain>(o => SendDataEvent(new EventRefreshMain { AtronachId = o.AtronachId }));
        // The packet holds the kind as an sbyte; unchecked makes a value outside -128 to 127 wrap
        // rather than throw, so 200 would go out as -56.
        Handle<OpActiveOrChangePassiveSkill>(o =>
            Send(new PK_CS_ActiveOrChangeKismet { KismetId = o.Id, OperType = unchecked((sbyte)o.OperType), AtronachId = o.AtronachId }));
        Handle<OpSureAtlerPassiveSkill>(o => Send(new PK_CS_SureChangeKismet { KismetId = o.KismetId, AtronachId = o.AtronachId }));
    }

}
