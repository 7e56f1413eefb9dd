using Game.Framework;

namespace Game.Scene.Entities;

public sealed partial class RuEntityPlayer
{
    public enum FindStep
    {
        None = 0,
        Ridie = 1,
        RideOn = 2,
        Casting = 3,
        CastOver = 4,
    }

    private RuEntityNpc? _npc;
    private object? _cmd;

    /// <summary>The table id of the NPC being sought; 0 when none is.</summary>
    public int GetFindNpcId() => _npc?.NpcId ?? 0;

    /// <summary>Starts seeking the NPC in this scene; the hero walks to it and acts on it once close.</summary>
    public void FindNpc(RuEntityNpc? npc, object? cmd)
    {
        if (npc is null) return;
        KaDebug.Log("Find npc {0}", npc.NpcId);
        _npc = npc;
        _cmd = cmd;
    }

    public void ResetFindNpc(bool isStopPathMove)
    {
        if (_npc is null) return;
        KaDebug.Log("Reset find npc {0}", _npc.NpcId);
        _npc = null;
        _cmd = null;
        if (isStopPathMove) MoveMgr?.StopPathMove();
    }
}
