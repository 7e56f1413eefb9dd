namespace Tools.Crawler;

/// <summary>What a screen showed at one frame: the game state, its shown panels by name, the tips and requests so far, its drawn picture and where the camera stood.</summary>
internal sealed record ScreenState(string GameState, IReadOnlySet<string> Panels, int Tips, int Requests, PicturePrint Picture, string Camera);
