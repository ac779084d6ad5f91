namespace GameFramework.Common;

/// <summary>The game's way of loading, finding, showing and hiding scenes.</summary>
public static class SceneManager
{
    public static event Action<Scene, LoadMode> sceneLoaded
    {
        add => Table.Loaded += value;
        remove => Table.Loaded -= value;
    }

    public static event Action<Scene> sceneUnloaded
    {
        add => Table.Unloaded += value;
        remove => Table.Unloaded -= value;
    }

    static SceneTable Table => PerRun<SceneTable>.Value;

    /// <param name="sceneName">A scene's name or its path.</param>
    public static SceneTask LoadSceneAsync(string sceneName, LoadMode mode)
    {
        Table.Listen();
        return Stage.Load(sceneName, mode);
    }

    public static SceneTask LoadSceneAsync(int sceneBuildIndex, LoadMode mode) =>
        LoadSceneAsync(Stage.Recipes[sceneBuildIndex].Path, mode);

    /// <inheritdoc cref="LoadSceneAsync(string, LoadMode)"/>
    public static void LoadScene(string sceneName, LoadMode mode)
    {
        Table.Listen();
        Stage.LoadNow(sceneName, mode);
    }

    public static void LoadScene(int sceneBuildIndex, LoadMode mode) => LoadScene(Stage.Recipes[sceneBuildIndex].Path, mode);

    public static void UnloadScene(Scene? scene)
    {
        if (scene is { IsLoaded: true })
            Stage.Unload(scene);
    }

    public static void UnloadScene(string sceneName) => UnloadScene(Stage.FindScene(sceneName));

    public static Scene? GetSceneByName(string sceneName) => Stage.Scenes.FirstOrDefault(scene => scene.Name == sceneName);

    public static Scene? GetSceneByPath(string scenePath) => Stage.Scenes.FirstOrDefault(scene => scene.Path == scenePath);

    /// <summary>Whether the path of any loaded scene contains the text.</summary>
    public static bool IsSceneLoaded(string sceneName) => GetLoadedScene(sceneName) is not null;

    /// <summary>The first loaded scene whose path contains the text.</summary>
    public static Scene? GetLoadedScene(string scenePath) =>
        Table._loadedScenes.Values.FirstOrDefault(scene => scene.Path.Contains(scenePath, StringComparison.Ordinal));

    /// <summary>Switches all of a scene's root objects on or off.</summary>
    public static void SetSceneVisiable(Scene? scene, bool visiable)
    {
        foreach (var root in RootsOf(scene))
            root.SetActive(visiable);
    }

    public static void SetActiveScene(Scene? scene)
    {
        if (scene is { IsLoaded: true })
            Stage.Active = scene;
    }

    /// <summary>The first such component on one of a scene's root objects.</summary>
    public static T? ConvertScene<T>(Scene? scene) where T : class =>
        RootsOf(scene).Select(root => root.Find<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Unloads every scene that it knows of and stops following the engine.</summary>
    public static void Dispose()
    {
        foreach (var scene in Table._loadedScenes.Values)
            UnloadScene(scene);
        Table._loadedScenes.Clear();
        Table.StopListening();
    }

    // A copy, because an object that wakes may add roots of its own.
    static SceneObject[] RootsOf(Scene? scene) => scene is { IsLoaded: true } ? [.. scene.Roots] : [];

    sealed class SceneTable
    {
        public readonly OrderedDictionary<string, Scene> _loadedScenes = [];
        public Action<Scene, LoadMode>? Loaded;
        public Action<Scene>? Unloaded;

        public SceneTable() => Listen();

        public void Listen()
        {
            StopListening();
            Stage.SceneLoaded += OnLoaded;
            Stage.SceneUnloaded += OnUnloaded;
        }

        public void StopListening()
        {
            Stage.SceneLoaded -= OnLoaded;
            Stage.SceneUnloaded -= OnUnloaded;
        }

        void OnLoaded(Scene scene, LoadMode mode)
        {
            GameLog.Log($"On scene{scene.Path} loaded");
            _loadedScenes[scene.Path] = scene;
            Loaded?.Invoke(scene, mode);
        }

        void OnUnloaded(Scene scene)
        {
            _loadedScenes.Remove(scene.Path);
            Unloaded?.Invoke(scene);
        }
    }
}
