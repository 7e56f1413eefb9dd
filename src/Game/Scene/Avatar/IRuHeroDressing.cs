namespace Game.Scene.Avatar;

/// <summary>A module that dresses the local hero: it fills the parts of his look it owns.</summary>
public interface IRuHeroDressing
{
    void Dress(RuHeroLook look);
}
