namespace Tools.Crawler;

/// <summary>The screen of a road the crawl starts from.</summary>
internal enum BattleStage
{
    /// <summary>The town's hub, once the hero stands in it.</summary>
    Town,
    /// <summary>A battle's field with its HUD, once the hero and a monster stand on it.</summary>
    Fight,
    /// <summary>The panel a battle shows once its hero has fallen.</summary>
    Fallen,
    /// <summary>The panel a battle shows once it is won.</summary>
    Win,
}
