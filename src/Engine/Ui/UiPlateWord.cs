using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Marks the root of something that floats over a plate for a moment (a damage word, a speech bubble): it may pass
/// over other plates and words, never over its own plate. Its owner is the plate it is set to, or, when none is set,
/// the plate it hangs under.
/// </summary>
[SceneComponent("UiPlateWord")]
public sealed class UiPlateWord : Component, ISceneComponent
{
    private UiPlate? _owner;

    /// <summary>The plate this floats for; set by whoever shows the word, as the word often hangs in a group of its own.</summary>
    public UiPlate? Owner
    {
        get => _owner.IsAlive() ? _owner : UiPlate.Of(Transform);
        set => _owner = value;
    }

    void ISceneComponent.ReadFields(ComponentFields fields) { }

    /// <summary>The word a transform's object belongs to: the nearest one above it, or none.</summary>
    public static UiPlateWord? Of(Transform node)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiPlateWord>() is { } word) return word;
        return null;
    }
}
