namespace Engine.Animation;

/// <summary>Which other states a Play or CrossFade stops.</summary>
public enum PlayMode { StopSameLayer, StopAll }

/// <summary>When a queued state starts: after the others on its layer finish, or at once.</summary>
public enum QueueMode { CompleteOthers, PlayNow }

public enum AnimationBlendMode { Blend, Additive }

public enum AnimationCullingType { AlwaysAnimate, BasedOnRenderers }
