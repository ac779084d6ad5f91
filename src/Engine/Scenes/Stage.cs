namespace Tumblecat.Engine.Scenes;

/// <summary>The scenes that are loaded, and the recipes of those that can be.</summary>
public static class Stage
{
    /// <summary>After a scene has woken, before its first frame.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>Raised once the scenes that a new one replaces are gone, before it is built.</summary>
    public static event Action SceneReplacing
    {
        add => State.Replacing += value;
        remove => State.Replacing -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    public static IReadOnlyList<SceneRecipe> Recipes => State.Recipes;

    /// <summary>The loaded scenes, oldest first, beginning with the lasting one.</summary>
    public static IReadOnlyList<Scene> Scenes => State.Scenes;

    /// <summary>The scene that no load replaces: home of what lives as long as the game.</summary>
    public static Scene Lasting => State.Scenes[0];

    /// <summary>Where spawned objects go, and whose atmosphere is drawn.</summary>
    public static Scene Active
    {
        get => State.Active is { IsLoaded: true } active ? active : State.Scenes[^1];
        set => State.Active = value;
    }

    static Run State => PerRun<Run>.Value;

    /// <summary>Makes a scene known, in place of any that had its path.</summary>
    public static void Register(string path, Action<Scene> build)
    {
        State.Recipes.RemoveAll(recipe => recipe.Path == path);
        State.Recipes.Add(new SceneRecipe(path, build));
    }

    public static SceneRecipe? FindRecipe(string nameOrPath) =>
        State.Recipes.Find(recipe => recipe.Name == nameOrPath || recipe.Path == nameOrPath);

    public static Scene? FindScene(string nameOrPath) =>
        State.Scenes.Find(scene => scene.Name == nameOrPath || scene.Path == nameOrPath);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static SceneTask Load(string nameOrPath, LoadMode mode = LoadMode.Single) => Queue(() => LoadNow(nameOrPath, mode));

    /// <summary>Loads a scene at once. Not for use from inside a scene that it replaces.</summary>
    public static Scene LoadNow(string nameOrPath, LoadMode mode = LoadMode.Single) =>
        LoadNow(FindRecipe(nameOrPath) ?? throw new ArgumentException($"There is no scene called {nameOrPath}."), mode);

    /// <inheritdoc cref="LoadNow(string, LoadMode)"/>
    public static Scene LoadNow(SceneRecipe recipe, LoadMode mode = LoadMode.Single)
    {
        // The scenes it replaces go first, so that the old and the new are never held at once.
        if (mode == LoadMode.Single)
        {
            UnloadAll();
            State.Replacing?.Invoke();
        }
        var scene = new Scene(recipe.Name, recipe.Path);
        recipe.Build(scene);
        if (mode == LoadMode.Single)
            Active = scene;
        State.Scenes.Add(scene);
        scene.Wake();
        State.Loaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>Adds an empty scene, of which nobody is told. A physics world of its own is stepped only by hand.</summary>
    public static Scene CreateScene(string name, bool ownPhysics = false)
    {
        var scene = new Scene(name, name) { OwnPhysics = ownPhysics ? new PhysicsWorld() : null };
        State.Scenes.Add(scene);
        scene.Wake();
        return scene;
    }

    /// <summary>Unloads a scene at the start of the next frame.</summary>
    public static SceneTask Unload(Scene scene) => Queue(() => UnloadNow(scene));

    /// <summary>The first such component on an active object of any loaded scene.</summary>
    public static T? Find<T>() where T : class =>
        ActiveRoots().Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every such component on the active objects of the loaded scenes.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveRoots().SelectMany(root => root.FindAllBelow<T>())];

    /// <summary>The first active object that fits.</summary>
    public static SceneObject? FindObject(Func<SceneObject, bool> fits) =>
        ActiveRoots().SelectMany(root => root.Tree()).FirstOrDefault(fits);

    internal static void RunPendingLoads()
    {
        for (var waiting = State.Tasks.Count; waiting > 0; waiting--)
            State.Tasks.Dequeue().Run();
    }

    internal static void Quit()
    {
        foreach (var component in FindAll<Component>())
            component.Call(Hook.Quit);
        UnloadAll();
        Lasting.TakeDown();
    }

    static IEnumerable<SceneObject> ActiveRoots() => State.Scenes.SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    static SceneTask Queue(Action work)
    {
        var task = new SceneTask(work);
        State.Tasks.Enqueue(task);
        return task;
    }

    static void UnloadAll()
    {
        // Newest first: a scene that another one made may depend on its maker.
        while (State.Scenes.Count > 1)
            UnloadNow(State.Scenes[^1]);
    }

    static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded || scene == Lasting)
            return;
        scene.TakeDown();
        State.Scenes.Remove(scene);
        State.Unloaded?.Invoke(scene);
    }

    sealed class Run
    {
        public readonly List<SceneRecipe> Recipes = [];
        public readonly List<Scene> Scenes = [new("Lasting", "Lasting")];
        public readonly Queue<SceneTask> Tasks = [];
        public Scene? Active;
        public Action<Scene, LoadMode>? Loaded;
        public Action? Replacing;
        public Action<Scene>? Unloaded;

        public Run() => Scenes[0].Wake();
    }
}
