using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Family;

public partial class RuDataFamily : IRoleReportPart
{
    // The party id is the family record's even without a family; its name and post only with one.
    void IRoleReportPart.AddTo(RoleReport report)
    {
        report.FamilyRecordId = FamilyInfor.Id;
        if (Data<RuDataPlayer>()?.IsHaveFamily() != true) return;
        report.FamilyName = FamilyInfor.Name;
        report.FamilyPost = (int)FamilyInfor.Pos + 1;
        report.FamilyPostName = RuUITools.GetLanguage(RuFamilyPosts.GetFamilyPostName(FamilyInfor.Pos));
    }
}
