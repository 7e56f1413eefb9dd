using Engine.Scenes;
using Game.Scene.Entities;

namespace Game.Scene.Behaviours;

/// <summary>
/// Data of a character model: its attachment points, indexed by <see cref="RuCharTransformPointType"/> (a point the
/// model lacks is none), and its flash-colour behaviour.
/// </summary>
[SceneComponent("RuBhvCharTransformData")]
public sealed class RuBhvCharTransformData : Script, ISceneComponent
{
    public List<Transform?> Transforms { get; private set; } = [];
    public RuBhvFlashColor? Flasher { get; private set; }

    /// <summary>The point of that type, or none when the list does not reach it or holds none there.</summary>
    public Transform? GetTransformPoint(RuCharTransformPointType type) => type >= 0 && (int)type < Transforms.Count ? Transforms[(int)type] : null;

    public void ReadFields(ComponentFields fields)
    {
        Transforms = [.. fields.Objects("transforms").Select(o => o?.Transform)];
        fields.Reference<RuBhvFlashColor>("flasher", flasher => Flasher = flasher);
    }
}
