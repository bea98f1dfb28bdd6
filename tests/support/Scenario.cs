using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Quorvel.Tests;

/// <summary>
/// Runs a test in a game of its own. The game's managers and events are process-wide, so each scenario gets freshly loaded
/// assemblies, and its body is called again in there. A body must be a static lambda. Its argument, a row of a table above
/// all, may be of any type that JSON can carry; a number, text or enumeration value goes as it is. A logged error fails the scenario.
/// </summary>
internal static class Scenario
{
    // Tuples keep their values in fields.
    private static readonly JsonSerializerOptions carrying = new() { IncludeFields = true };

    /// <summary>On the shipped gameplay scene. A restart is a second scenario over the same folder.</summary>
    public static void Run(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, [], true, folder, seed);

    public static void Run<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, [Carry(argument)], true, folder, seed);

    /// <summary>With the engine started and the scene empty; <see cref="GameDriver.StartGame"/> goes on from there.</summary>
    public static void RunEmpty(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, [], false, folder, seed);

    public static void RunEmpty<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, [Carry(argument)], false, folder, seed);

    /// <summary>Runs a scenario and hands back a weak hold on its assemblies, which must let them go once it is over.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static WeakReference Traced(Action<GameDriver> body) => Launch(body, [], true, null, 1);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Launch(Delegate body, object?[] arguments, bool startGame, TemporaryFolder? folder, int seed)
    {
        if (body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("A scenario's body must be static.", nameof(body));
        }

        using var ownFolder = folder is null ? new TemporaryFolder() : null;
        var path = (folder ?? ownFolder)!.Path;
        var context = new FreshAssemblies();
        ExceptionDispatchInfo? failure = null;

        // A thread of its own, which ends with the game: a pooled thread that had run a game since unloaded crashed the
        // runtime in the next game it ran, in the per-thread statics of the first game's types.
        var thread = new Thread(() =>
        {
            try
            {
                var module = context.LoadFromAssemblyName(typeof(Scenario).Assembly.GetName()).ManifestModule;
                var enter = module.ResolveMethod(((Delegate)Enter).Method.MetadataToken)!;
                Call(enter, null, [module.ResolveMethod(body.Method.MetadataToken), arguments, startGame, path, seed]);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        failure?.Throw();
        return new WeakReference(context);
    }

    private static void Enter(MethodBase body, object?[] arguments, bool startGame, string folder, int seed)
    {
        var game = new GameDriver(folder, seed);
        try
        {
            if (startGame)
            {
                game.StartGame();
            }

            var carried = arguments.Select(value => Arrive(value, body.GetParameters()[1].ParameterType));
            Call(body, body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!), [game, .. carried]);
        }
        finally
        {
            // The next scenario may play on in the same folder.
            Application.End();
        }

        game.ThrowOnErrors();
    }

    // A type of the game or of the tests is another type in there: only what the runtime's own library defines goes across as it is.
    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static object? Carry<T>(T argument) => IsPlain(typeof(T)) ? argument : JsonSerializer.Serialize(argument, carrying);

    private static object? Arrive(object? value, Type type) =>
        type.IsEnum ? Enum.ToObject(type, value!) : IsPlain(type) ? value : JsonSerializer.Deserialize((string)value!, type, carrying);

    private static void Call(MethodBase method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// The game's own assemblies, and those it hands its types to that cache them for the whole process: the serializer (its
    /// caches are shared between equal options, and so are the accessors it emits) and the assertions (their comparers).
    /// Loaded once, either would hold on to every game the run plays.
    /// </summary>
    private sealed class FreshAssemblies() : AssemblyLoadContext(isCollectible: true)
    {
        private static readonly Dictionary<string, string> caching = new[] { typeof(System.Text.Json.JsonSerializer), typeof(Assert) }
            .ToDictionary(type => type.Assembly.GetName().Name!, type => type.Assembly.Location);

        protected override Assembly? Load(AssemblyName name) => name.Name switch
        {
            { } game when game.StartsWith("Quorvel", StringComparison.Ordinal) =>
                LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, game + ".dll")),
            { } cached when caching.TryGetValue(cached, out var path) => LoadFromAssemblyPath(path),
            _ => null,
        };
    }
}
