/*
 * Gives out modules by class; ModuleManager creates a missing one uninitialised.
 */
namespace NibbleNook.Framework.Modules;

public interface IContext
{
    T GetModule<T>()
        where T : Module;
}
