namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An air wall: a box the room switches on and off by id.</summary>
    public sealed class AirwallWrapper : SwitchableVolumeWrapper
    {
        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => Id = (int)v, v => DisableWhenLoad = (bool)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v, v => Size = (Vector3)v);
    }
}
