/*
 * Carried by a NavMeshPath, which holds PathInvalid until set and after its corners are cleared.
 */
namespace Engine.Navigation;

public enum NavMeshPathStatus { PathComplete, PathPartial, PathInvalid }
