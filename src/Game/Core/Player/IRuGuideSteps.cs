namespace Game.Core.Player;

/// <summary>
/// What the cores hand and ask the guide (the guide's module): the finished guides the role arrives with, whether
/// one is finished, that the equipment bag is full, and when to look for the next guide.
/// </summary>
public interface IRuGuideSteps
{
    /// <summary>Takes the server's two words of finished guides.</summary>
    void SetGuideData(long data1, long data2);

    /// <summary>True for an id below 1 (no guide) and for a finished guide.</summary>
    bool IsGuideComplete(int guideId);

    /// <summary>The equipment bag has no free cell left: the running guide breaks off.</summary>
    void OnEquipBagFull();

    /// <summary>Looks for the next guide to start, a few frames on; the reason goes into the guide's log.</summary>
    void CheckAndBeginGuide(string reason);
}
