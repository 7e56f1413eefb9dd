/*
 * Leads a player along the level's way points and shows a guide post at the next one. InitAuto
 * fills _autoPath; each UpdateAutoFight wakes a paused AI, drops a finished first point, walks and
 * refreshes the post, in that order. The length of _autoPath signals a new goal: _navCount and
 * _guideCount keep the length last handled, and a difference triggers a move or a message.
 */
using Game.Level;

namespace Game.VirtualServer;

public partial class VSEntityPlayer
{
    private const float WayCheckPeriod = 0.5f;
    private const float NavWait = 0.5f;
    private const float RecoverWait = 0.6f;

    private readonly List<RuXmlLevel.AutoFightPointWrapper> _autoPath = new();
    private readonly KaRepeatTimer _repeatTimer = new(0f, WayCheckPeriod);
    private readonly KaOnceTimer _navTimer = new(NavWait);
    private readonly KaOnceTimer _recoverTimer = new(RecoverWait);
    private bool _isAutoFight;
    private bool _isInGuidePostState;
    private int _guideCount;
    private int _navCount;

    /// <summary>The way points still ahead, in server coordinates; the first is the current goal.</summary>
    public IReadOnlyList<RuXmlLevel.AutoFightPointWrapper> AutoPath => _autoPath;

    public bool IsAuotFight() => _isAutoFight;

    public void SetAutoFight(bool isAutoFight)
    {
        MoveMgr.ClearMove();
        ResetAssistFightAI();
        _isAutoFight = isAutoFight;
        if (CharAI is not null) CharAI.Enable = isAutoFight;
    }

    /// <summary>A manual move, cast or correction pauses auto fight; it resumes a moment after the last one.</summary>
    public void BrokenAutoFight()
    {
        // _isAutoFight stays set, which is what lets UpdateAutoFight enable the AI again after
        // RecoverWait. Each call restarts that wait.
        if (CharAI is not null) CharAI.Enable = false;
        _recoverTimer.Reset();
        _navTimer.Reset();
    }

    /// <summary>Copies the level's way for the player's camp into server coordinates; the level's own points stay as they are.</summary>
    public void InitAuto()
    {
        _autoPath.Clear();
        if (Room?.LevelConfig is not { } level) return;
        // The server position of the client's origin serves as the shift for every point: with
        // (100, 0, 0), a point at (5, 0, 3) lands at (105, 0, 3).
        var offset = Room.ClientPosToServerPos(Vector3.Zero);
        foreach (var point in level.GetAutoFightWayWrapper(CampType).AutoFightPoint)
            _autoPath.Add(new RuXmlLevel.AutoFightPointWrapper
            {
                Position = point.Position + offset, Range = point.Range, IsSpawnerPoint = point.IsSpawnerPoint,
                WaitSpawners = new List<int>(point.WaitSpawners),
            });
    }

    private void UpdateAutoFight(float deltaTime)
    {
        if (Room is not { } room || room.BattleState == VSRoomBase.VSBattleState.Pause || room.BattleResult != RuBattleResult.None) return;
        if (_isAutoFight && CharAI is { Enable: false } ai && _recoverTimer.Update(deltaTime)) ai.Enable = true;
        if (_autoPath.Count == 0) return;
        // This may remove the last point, so both steps below check for an empty way themselves.
        if (_repeatTimer.Update(deltaTime)) CheckWayPoint();
        UpdateWayWalk(deltaTime);
        UpdateGuidePost();
    }

    private void CheckWayPoint()
    {
        var point = _autoPath[0];
        // A spawner point ends when its monsters are gone, not on arrival, and one with no
        // spawners to wait for ends at once. At most one point goes per check.
        if (point.IsSpawnerPoint ? IsSpawnerPointCleared(point) : IsWithin(point)) _autoPath.RemoveAt(0);
    }

    // A spawner the room does not have yet counts as holding live monsters.
    private bool IsSpawnerPointCleared(RuXmlLevel.AutoFightPointWrapper point)
    {
        foreach (int spawnerId in point.WaitSpawners)
            if (Room!.GetSpawnerLiveMonsterCount(spawnerId) != 0) return false;
        return true;
    }

    /// <summary>
    /// Compares squares, so no root is needed: distance 3 with range 4 gives 9 &lt; 16. The test is
    /// strict, so a range of 0 is never reached.
    /// </summary>
    private bool IsWithin(RuXmlLevel.AutoFightPointWrapper point) =>
        Trans is { } trans && Vector3.DistanceSquared(trans.Position, point.Position) < point.Range * point.Range;

    private void UpdateWayWalk(float deltaTime)
    {
        if (CharAI is not { Enable: true } ai)
        {
            _navTimer.Reset();
            // Forgetting the count makes the way look new, so once the AI is back in Guard the
            // walk resumes without waiting for NavWait.
            _navCount = 0;
            return;
        }
        if (_autoPath.Count == 0 || SkillMgr.IsAnySkillLife) return;
        if (ai.CurNodeType != VSAINodeType.Guard)
        {
            _navTimer.Reset();
            return;
        }
        bool isDue = _navTimer.Update(deltaTime);
        // A changed length means a new goal and an immediate move, as when 4 points become 3. For
        // the same goal the move waits until NavWait has passed in Guard.
        if (_autoPath.Count != _navCount)
        {
            _navCount = _autoPath.Count;
            isDue = true;
        }
        if (isDue) NavMove();
    }

    private void NavMove()
    {
        // A refused move restarts the wait, so the next try comes after another NavWait in Guard.
        if (!MoveMgr.MoveTo(_autoPath[0].Position)) _navTimer.Reset();
    }

    private void UpdateGuidePost()
    {
        if (_autoPath.Count == 0)
        {
            CancelGuidePost();
            return;
        }
        var first = _autoPath[0];
        // A spawner point stays first until its monsters are dead, so its post is hidden on
        // arrival. The unchanged length then keeps the post from being sent again.
        if (first.IsSpawnerPoint && _isInGuidePostState && IsWithin(first)) CancelGuidePost();
        if (_autoPath.Count == _guideCount) return;
        _guideCount = _autoPath.Count;
        _isInGuidePostState = true;
        Room?.SendBattleGuidePost(PlayerGUID, true, first.Position);
    }

    /// <summary>Hides the guide post and pulls the partner and the pets to the player.</summary>
    private void CancelGuidePost()
    {
        // The flag lets this run once for each post shown, so companions are not pulled to the
        // player on every tick spent inside the range.
        if (!_isInGuidePostState) return;
        _isInGuidePostState = false;
        Room?.SendBattleGuidePost(PlayerGUID, false, Vector3.Zero);
        ForceSetCharPosToPlayer(_curFightPartner);
        foreach (var pet in Pets) ForceSetCharPosToPlayer(pet);
    }
}
