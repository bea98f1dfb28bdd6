using System.Reflection;
using System.Runtime.Loader;

namespace Quorvel.Tests;

/// <summary>
/// Runs a test in a game of its own. The game's managers and events are process-wide, so each scenario gets freshly loaded
/// assemblies, and its body is called again in there. A body must be a static lambda; pass it a number, text or enumeration
/// value as the argument. A logged error fails the scenario.
/// </summary>
internal static class Scenario
{
    /// <summary>On the shipped gameplay scene. A restart is a second scenario over the same folder.</summary>
    public static void Run(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, [], true, folder, seed);

    public static void Run<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, [argument], true, folder, seed);

    /// <summary>With the engine started and the scene empty; <see cref="GameDriver.StartGame"/> goes on from there.</summary>
    public static void RunEmpty(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, [], false, folder, seed);

    public static void RunEmpty<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, [argument], false, folder, seed);

    private static void Launch(Delegate body, object?[] arguments, bool startGame, TemporaryFolder? folder, int seed)
    {
        if (body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("A scenario's body must be static.", nameof(body));
        }

        using var ownFolder = folder is null ? new TemporaryFolder() : null;
        var context = new FreshAssemblies();
        try
        {
            var module = context.LoadFromAssemblyName(typeof(Scenario).Assembly.GetName()).ManifestModule;
            var enter = module.ResolveMethod(((Delegate)Enter).Method.MetadataToken)!;
            Call(enter, null, [module.ResolveMethod(body.Method.MetadataToken), arguments, startGame, (folder ?? ownFolder)!.Path, seed]);
        }
        finally
        {
            context.Unload();
        }
    }

    private static void Enter(MethodBase body, object?[] arguments, bool startGame, string folder, int seed)
    {
        var game = new GameDriver(folder, seed);
        if (startGame)
        {
            game.StartGame();
        }

        // An enumeration of the game is another type in here.
        var carried = arguments.Select(value => value is Enum ? Enum.ToObject(body.GetParameters()[1].ParameterType, value) : value);
        Call(body, body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!), [game, .. carried]);
        Application.Shutdown();
        game.ThrowOnErrors();
    }

    private static void Call(MethodBase method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private sealed class FreshAssemblies() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Quorvel", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
