using System.Reflection;
using System.Runtime.CompilerServices;

namespace Groundwork.Game.Content;

/// <summary>
/// Compiles the game's, the engine's and the physics library's code on a few background threads while the first screens show, so that the first build of
/// the gameplay scene does not wait on the JIT for the thousands of small builder methods it runs once. Compiling runs none
/// of that code: no method body and no static constructor, so nothing the main thread owns is touched. Before that the first thread
/// writes and digests a made-up save record of its own, so that the first real save (a new game's, as its first level starts)
/// finds the JSON writer and the system's hashing library loaded, and runs the preferences file's writer likewise for the save
/// as the game closes. The scene builders come first among the methods, being what
/// the first load waits on.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string BuilderNamespace = "Groundwork.Game.Content";
    private const string PhysicsLibrary = "Jitter2";

    private static Task<int>? running;

    /// <summary>Starts compiling on background threads, once per process; the task's result is the number of methods compiled.</summary>
    public static Task<int> Start()
    {
        if (running != null)
            return running;
        var done = new TaskCompletionSource<int>();
        var thread = Background(() => Run(done));
        running = done.Task;
        thread.Start();
        return running;
    }

    /// <summary>Compiles every method of the game, the engine and the physics library on the calling thread; returns how many were compiled.</summary>
    public static int Compile() => CompileOn(1);

    // A few threads at once, as the runtime compiles in parallel, leaving a core to the game.
    private static int Workers => Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private static Thread Background(ThreadStart work) =>
        new(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" };

    private static void Run(TaskCompletionSource<int> done)
    {
        try
        {
            WriteSampleSave();
            JsonPreferenceStore.WarmUp();
            done.SetResult(CompileOn(Workers));
        }
        catch (Exception e)
        {
            // Only speed is lost: whatever was not compiled here is compiled when it first runs.
            done.SetException(e);
        }
    }

    // The workers take the methods in turn from one list, so the scene builders still come first; the calling thread is one of them.
    private static int CompileOn(int workers)
    {
        var methods = Methods().ToArray();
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

    // The builders of the scenes first, then the rest of the game, then the engine and the physics library under it.
    private static IEnumerable<MethodBase> Methods()
    {
        var game = typeof(CodeWarmUp).Assembly.GetTypes();
        var builders = game.Where(t => t.Namespace?.StartsWith(BuilderNamespace, StringComparison.Ordinal) == true).ToList();
        var engine = typeof(GameObject).Assembly;
        var physics = engine.GetReferencedAssemblies().Where(a => a.Name == PhysicsLibrary).Select(Assembly.Load);
        var types = builders.Concat(game.Except(builders)).Concat(engine.GetTypes()).Concat(physics.SelectMany(a => a.GetTypes()));
        return types.Where(t => !t.ContainsGenericParameters).SelectMany(CompilableMethods);
    }

    private static IEnumerable<MethodBase> CompilableMethods(Type type) => type.GetMethods(Declared).Cast<MethodBase>()
        .Concat(type.GetConstructors(Declared & ~BindingFlags.Static))
        .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && HasBody(m));

    // Delegates' members are made by the runtime and external methods have no body to compile.
    private static bool HasBody(MethodBase method) =>
        (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
