/*
 * Lets the scheduler drop a one-shot whose call throws but keep a repeating entry.
 */
namespace Game.Framework;

public enum KaInvokeType
{
    Time = 0,
    TimeRepeating = 1,
}
