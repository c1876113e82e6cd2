/*
 * NotReachable comes first, so options that set no reachability yield it.
 */
namespace Hushfoot.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
