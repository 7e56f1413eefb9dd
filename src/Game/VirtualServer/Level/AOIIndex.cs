namespace Game.VirtualServer;

/// <summary>A cell of the area-of-interest grid: its column along world x and its row along world z.</summary>
public readonly record struct AOIIndex(int X, int Y);
