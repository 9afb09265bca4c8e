using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Groundwork.Game.State;

namespace Groundwork.Game.App;

/// <summary>
/// Compiles the game's, the engine's and the physics library's code on a few background threads while the first screens show, so that the first build of
/// the gameplay scene does not wait on the JIT for the thousands of small builder methods it runs once. Compiling runs none
/// of that code: no method body and no static constructor, so nothing the main thread owns is touched. The code the host names
/// comes first (the window's own, which its first frame waits on). Then the first thread writes and digests a made-up save record of
/// its own, so that the first real save (a new game's, as its first level starts) finds the JSON writer and the system's
/// hashing library loaded, runs the preferences file's writer likewise for the save as the game closes, and goes on with the
/// scene builders, being what the first load waits on, and the rest. A precompiled build has nothing to compile: it only loads
/// the writers.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string BuilderNamespace = "Groundwork.Game.Content";
    private const string PhysicsLibrary = "Jitter2";

    private static Task<int>? running;

    /// <summary>
    /// Starts compiling on background threads, once per process, the methods of <paramref name="first"/> before the game's; the task's
    /// result is the number of methods compiled.
    /// </summary>
    public static Task<int> Start(Assembly? first = null)
    {
        if (running != null)
            return running;
        var done = new TaskCompletionSource<int>();
        var thread = Background(() => Run(done, first));
        running = done.Task;
        thread.Start();
        return running;
    }

    /// <summary>
    /// Compiles every method of <paramref name="first"/>, the game, the engine and the physics library on the calling thread; returns how
    /// many were compiled.
    /// </summary>
    public static int Compile(Assembly? first = null) => CompileOn(1, HostMethods(first)) + CompileOn(1, GameMethods());

    // A few threads at once, as the runtime compiles in parallel, leaving a core to the game.
    private static int Workers => Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private static Thread Background(ThreadStart work) =>
        new(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" };

    private static void Run(TaskCompletionSource<int> done, Assembly? first)
    {
        try
        {
            // The window's first frame comes before a new game's first save.
            var count = CompileOn(Workers, HostMethods(first));
            WriteSampleSave();
            JsonPreferenceStore.WarmUp();
            done.SetResult(count + CompileOn(Workers, GameMethods()));
        }
        catch (Exception e)
        {
            // Only speed is lost: whatever was not compiled here is compiled when it first runs.
            done.SetException(e);
        }
    }

    // The workers take the methods in turn from one list, so those listed first are compiled first; the calling thread is one of them.
    private static int CompileOn(int workers, IEnumerable<MethodBase> listed)
    {
        var methods = listed.ToArray();
        var next = -1;
        Exception? failure = null;
        void Work()
        {
            try
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < methods.Length)
                    RuntimeHelpers.PrepareMethod(methods[i].MethodHandle);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, e, null);
                next = methods.Length;
            }
        }
        var helpers = Enumerable.Range(1, workers - 1).Select(_ => Background(Work)).ToArray();
        foreach (var helper in helpers)
            helper.Start();
        Work();
        foreach (var helper in helpers)
            helper.Join();
        if (failure != null)
            throw failure;
        return methods.Length;
    }

    // A record with something in every list, so that every part of the writer has run once; nothing outside it is touched.
    private static void WriteSampleSave()
    {
        var sample = new SaveData { Players = { new PlayerStats { Name = "Sample" } } };
        sample.dailyRewardsData = new KVO_DailyRewardsSaveableData { rewards = new[] { new KVO_DailyRewardSaveableAttributes { name = "Day 1" } } };
        KVO_SaveLoad.HashGenerator(SaveJson.Serialize(sample));
    }

    private const string JitOnly = "Only a build that compiles as it runs lists its types; a precompiled build lists nothing.";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JitOnly)]
    private static IEnumerable<MethodBase> HostMethods(Assembly? host) =>
        RuntimeFeature.IsDynamicCodeCompiled ? Compilable(host?.GetTypes() ?? []) : [];

    // The builders of the scenes first, then the rest of the game, then the engine and the physics library under it.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JitOnly)]
    private static IEnumerable<MethodBase> GameMethods()
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return [];
        var game = typeof(CodeWarmUp).Assembly.GetTypes();
        var builders = game.Where(t => t.Namespace?.StartsWith(BuilderNamespace, StringComparison.Ordinal) == true).ToList();
        var engine = typeof(GameObject).Assembly;
        var physics = engine.GetReferencedAssemblies().Where(a => a.Name == PhysicsLibrary).Select(Assembly.Load);
        return Compilable(builders.Concat(game.Except(builders)).Concat(engine.GetTypes()).Concat(physics.SelectMany(a => a.GetTypes())));
    }

    private static IEnumerable<MethodBase> Compilable(IEnumerable<Type> types) =>
        types.Where(t => !t.ContainsGenericParameters).SelectMany(CompilableMethods);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = JitOnly)]
    private static IEnumerable<MethodBase> CompilableMethods(Type type) => type.GetMethods(Declared).Cast<MethodBase>()
        .Concat(type.GetConstructors(Declared & ~BindingFlags.Static))
        .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && HasBody(m));

    // Delegates' members are made by the runtime and external methods have no body to compile.
    private static bool HasBody(MethodBase method) =>
        (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
