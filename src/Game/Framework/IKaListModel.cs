namespace Game.Framework;

/// <summary>Models a panel's list can follow: what they are now, and each change as it happens.</summary>
public interface IKaListModel<out T> : IReadOnlyList<T>
{
    /// <summary>Raised after each change, with the models already changed.</summary>
    event Action<KaListChange>? Changed;
}
