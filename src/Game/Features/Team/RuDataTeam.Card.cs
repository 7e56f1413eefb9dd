using Game.Ui.Tips;

namespace Game.Features.Team;

// The player card offers the team's invitation and join request as the module allows them.
public partial class RuDataTeam : IRuCardTeam;
