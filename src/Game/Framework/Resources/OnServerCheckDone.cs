/*
 * Carries a server test's outcome, Normal or Outline, to the caller.
 */
namespace Game.Framework.Resources;

public delegate void OnServerCheckDone(ServerState state);
