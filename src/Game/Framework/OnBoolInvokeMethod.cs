namespace Game.Framework;

/// <summary>A repeated check, given the seconds since it was registered; true ends it.</summary>
public delegate bool OnBoolInvokeMethod(float elapsedSeconds);
