namespace Engine.Animation;

/// <summary>When a queued state starts: after the others on its layer finish, or at once.</summary>
public enum QueueMode { CompleteOthers, PlayNow }
