namespace Game.Level.QA;

/// <summary>One data check; its findings go to the error log, and it always answers true.</summary>
public interface QAInterface
{
    bool Test();
}
