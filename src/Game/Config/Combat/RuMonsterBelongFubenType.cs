namespace Game.Config;

/// <summary>Which secret realm's pool a monster row joins.</summary>
public enum RuMonsterBelongFubenType
{
    General = 0,
    SingleMiJing = 1,
    MultiMiJing = 2,
}
