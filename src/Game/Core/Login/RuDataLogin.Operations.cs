/*
 * Declares one operation type per request; HandleOperations registers a handler for each type, and
 * the public fields are the arguments that handler may read.
 */
namespace Game.Core.Login;

// What the panels and states ask of the login module.
public sealed partial class RuDataLogin
{
    public sealed class OpLogin : KaDataOperate
    {
        public int ServerId;
    }

    public sealed class OpLoginOutTime : KaDataOperate;

    public sealed class OpCanelWait : KaDataOperate
    {
        public string Account = string.Empty;
    }

    public sealed class OpRequestPlayerRoleList : KaDataOperate;

    public sealed class OpCreateRole : KaDataOperate
    {
        public string Account = string.Empty;
        public string RoleName = string.Empty;
        public int RoleProf;
    }

    public sealed class OpGoCreateRole : KaDataOperate;

    public sealed class OpEnterGame : KaDataOperate
    {
        /// <summary>
        /// Zero-based index into PlayerRoleInfos; an index outside the list is logged and nothing
        /// is sent.
        /// </summary>
        public int HeroIndex;
    }

    public sealed class OpGotoRoleList : KaDataOperate;

    public sealed class OpReLogin : KaDataOperate;

    public sealed class OpReturnSystem : KaDataOperate;
}
