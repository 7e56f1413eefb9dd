namespace Engine.Application;

/// <summary>What the window program, and each tool beside it, tells the shell when it ends.</summary>
public static class ExitCodes
{
    /// <summary>The run ended as asked.</summary>
    public const int Ok = 0;

    /// <summary>The run failed: it crashed, or a file it was asked to write could not be written.</summary>
    public const int Failed = 1;

    /// <summary>No window could be opened: no display, or one that refused it.</summary>
    public const int NoWindow = 2;

    /// <summary>The run ended well but the layout check found faults in a checked frame.</summary>
    public const int LayoutFaults = 3;

    /// <summary>The game's files are damaged: it ended on the screen that names them, closed or at the last frame.</summary>
    public const int DamagedFiles = 4;

    /// <summary>Wrong switches, or something they name that is not there.</summary>
    public const int Usage = 64;
}
