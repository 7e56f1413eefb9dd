/*
 * Names three network states; NotReachable is zero, so an unset value means unreachable.
 */
namespace Engine.Application;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}
