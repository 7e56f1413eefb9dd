using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

public sealed partial class RuEntityPlayer
{
    private GreyScreen? _greyScreen;

    /// <summary>In the duel modes the hero's camera greys the picture while the hero lies dead.</summary>
    private void InitGreyScreen()
    {
        if (Battle?.DungeonType is not (RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1) || FollowCamera is not { } camera) return;
        _greyScreen = camera.GameObject.GetComponent<GreyScreen>();
        _greyScreen?.SetEnable(false);
    }

    private void SetGreyScreen(bool isGrey) => _greyScreen?.SetEnable(isGrey);

    protected override void OnCharRelive(PK_BC_CharRelive msg)
    {
        base.OnCharRelive(msg);
        SetGreyScreen(false);
    }
}
