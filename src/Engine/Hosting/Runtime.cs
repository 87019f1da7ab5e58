using System.Reflection;

namespace Gorvax.Engine.Hosting;

/// <summary>One boot of the engine: it owns the engine's state and sets the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    public Runtime(IHost host, RuntimeOptions options)
    {
        Current?.Dispose();
        Current = this;
        Host = host;
        Options = options;

        // They need only the options, and the data folder that those name. They get a thread of their own: hooks that
        // no pool thread had begun yet when Boot waits for them would be run by the waiting thread itself.
        _hooks = options.RunsHooksWhileLoading ? Task.Factory.StartNew(RunHooks, TaskCreationOptions.LongRunning) : null;
        Clock.Reset();
        Rng.Seed(options.Seed);
        Loc.Reset();
        DialogueVariables.Clear();
        Preferences.Load();
        Content = new ContentLibrary(options);
        Project = Content.LoadProject();
    }

    private readonly Task? _hooks;

    public static Runtime Current { get; private set; } = null!;

    public IHost Host { get; }

    public RuntimeOptions Options { get; }

    public ContentLibrary Content { get; }

    public Project Project { get; }

    public InputState Input { get; } = new();

    public SoundOutput Audio { get; } = new();

    internal ComponentLoop Loop { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal StepBlender Blender { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal AnimatorPlayer Animators { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public Display Display { get; } = new();

    public bool IsPaused { get; private set; }

    internal WidgetInput Widgets { get; } = new();

    /// <summary>
    /// Runs the start-up hooks, or waits for them if they run already, and spawns the services. The host then loads the
    /// first scene.
    /// </summary>
    public void Boot()
    {
        if (_hooks is null)
        {
            RunHooks();
        }
        else
        {
            _hooks.GetAwaiter().GetResult();
        }

        Project.Services.ForEach(service => Stage.Keep(service.Spawn()));
    }

    private void RunHooks()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var hooks = Options.Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(statics | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(OnBootAttribute)));
        foreach (var hook in hooks)
        {
            hook.CreateDelegate<Action>()();
        }
    }

    /// <summary>
    /// Has a worker ready the compiler of the scenarios' scripts, which the first scenario would otherwise wait for as it
    /// comes into view. A host calls it once the first picture is up, since it would only slow the start.
    /// </summary>
    public static void ReadyScriptsAside() => ScriptCompiler.RehearseAside();

    /// <summary>Loads a scene at once, between frames.</summary>
    public void Enter(string scene)
    {
        Stage.Load(scene);
        Stage.LoadRequested();
    }

    public void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Host.ReadInput();
        Input.BeginFrame();
        Widgets.HoldBackEchoes(Input);

        Loop.StartNewcomers();
        while (Clock.TakeStep())
        {
            Blender.BeginStep();
            Loop.PhysicsStep.Run();
            Physics.StepIfAutomatic();
            Blender.EndStep();
        }

        Display.Widgets.FollowCamera();
        Widgets.Deliver();
        Loop.Frame.Run();
        Routines.Resume(Callback.Frame);
        Tweens.Advance(Clock.Delta, Clock.RealDelta);
        Animators.Advance();
        Loop.LateFrame.Run();

        Display.Widgets.Arrange();
        Blender.ShowBetweenSteps();
        Display.Widgets.FollowCamera();
        Host.Draw();
        Blender.Restore();

        Loop.FrameEnd.Run();
        Routines.Resume(Callback.FrameEnd);
        Loop.DestroyTheDoomed();
        Stage.LoadRequested();
        Preferences.SaveChanges();

        // A callback may have met a mistake in content, which unlike other faults leaves nothing fit to go on with.
        Content.ThrowMistakes();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Loop.FocusChanged.Run(hasFocus);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Loop.AppPaused.Run(isPaused);
        }
    }

    /// <summary>Tells the game that the application is closing. Disposing without it is as good as a crash.</summary>
    public void NotifyQuit()
    {
        Loop.Quit.Run();
        Preferences.SaveChanges();
    }

    public void Dispose()
    {
        if (Current == this)
        {
            Stage.Clear();
            Display.Dispose();
        }
    }
}
