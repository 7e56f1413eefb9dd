namespace Game.Framework.Ui;

/// <summary>Where a panel stands in its life; only a <see cref="Shown"/> panel stands in the UI manager's stack.</summary>
public enum KaUIPanelState
{
    /// <summary>Made, its asset not asked for yet.</summary>
    Created,

    /// <summary>The asset is loading and the last request was a show: the panel shows when ready.</summary>
    LoadingToShow,

    /// <summary>The asset is loading and the panel stays hidden when ready (created ahead of need, or a hide came last).</summary>
    LoadingToHide,

    /// <summary>Ready and initialised, never shown yet.</summary>
    PreCreated,

    Shown,

    /// <summary>Ready, hidden after being shown.</summary>
    Hidden,

    /// <summary>The asset did not load: never initialised, never shown.</summary>
    Failed,
}
