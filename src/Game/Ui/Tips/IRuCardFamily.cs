namespace Game.Ui.Tips;

/// <summary>What the player card and the searched family's card ask the hero's family (the family module).</summary>
public interface IRuCardFamily
{
    /// <summary>The family button the hero's post gives him over that member.</summary>
    RuCardFamilyButton CardButtonFor(long guid);

    /// <summary>The common members a family of that level holds.</summary>
    int MaxCommonMembers(int familyLevel);

    void RequestJoin(int familyId);

    /// <summary>Drops the family found by the last search, once its card closes.</summary>
    void ForgetSearch();
}
