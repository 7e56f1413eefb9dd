/*
 * Signature of a callback that takes no arguments and returns nothing.
 */
namespace Game.Framework;

public delegate void OnInvokeMethod();
