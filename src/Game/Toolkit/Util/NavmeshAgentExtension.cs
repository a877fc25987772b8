/*
 * Reports arrival once the remaining distance is at most the stopping distance plus 0.5.
 */
namespace Quon.Util;

public static class NavmeshAgentExtension
{
    private const float Leeway = 0.5f;

    public static bool IsArrive(this NavigationAgent agent) => agent.RemainingDistance <= agent.StoppingDistance + Leeway;
}
