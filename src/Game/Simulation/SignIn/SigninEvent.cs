/*
 * Sent by SigninComponent after the day is counted and any reward queued.
 */
namespace NibbleNook.Simulation.SignIn;

public enum SigninEvent
{
    OnSignined = 0,
    OnThreeDaySignined = 1,
}
