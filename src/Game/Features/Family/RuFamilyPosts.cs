namespace Game.Features.Family;

/// <summary>
/// How a family post is shown: its sprite on a member row and its name's language key. They stand with the family,
/// not in the shared toolbox, which lies below the features and knows no family post.
/// </summary>
public static class RuFamilyPosts
{
    public static string GetFamilyPostSprName(RuFamilyPos post) => post switch
    {
        RuFamilyPos.FamilyPos_Chief => "ui_jiazu_zuzhang",
        RuFamilyPos.FamilyPos_Elder => "ui_jiazu_zhanglao",
        RuFamilyPos.FamilyPos_Ethnic => "ui_jiazu_zuren",
        _ => "",
    };

    public static string GetFamilyPostName(RuFamilyPos post) => post switch
    {
        RuFamilyPos.FamilyPos_Chief => "UIFamilyChief",
        RuFamilyPos.FamilyPos_Elder => "UIFamilyElder",
        RuFamilyPos.FamilyPos_Ethnic => "UIFamilyEthic",
        _ => "",
    };
}
