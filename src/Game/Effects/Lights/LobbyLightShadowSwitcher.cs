namespace MyGame;

/// <summary>Keeps the shadows with a light that shines onto the face of the board that the camera looks at.</summary>
public sealed class LobbyLightShadowSwitcher : LightShadowSwitcher
{
    public LobbyFace[] lobbyFaces = [];
    public Transform cameraTrans = null!;
    public Light light1 = null!, light2 = null!;
    public bool initLightShadow1 = true;

    bool _curLightShadow1;
    Vector3 _curFaceAxis;

    Light Holder => _curLightShadow1 ? light1 : light2;
    Light Other => _curLightShadow1 ? light2 : light1;

    protected override void OnFirstFrame()
    {
        _curLightShadow1 = initLightShadow1;
        StartWith(Holder, Other);
    }

    // Hiding the lobby behind the inventory ends a handover half way.
    protected override void OnEnable()
    {
        if (_switching)
            Run(LightShadowSwitchProcess(Holder, Other));
    }

    protected override void OnFrame()
    {
        _curFaceAxis = LobbyFace.TurnedTowards(cameraTrans.Position, lobbyFaces)?.PlaneNormal ?? _curFaceAxis;
        _curLightShadow1 ^= HandOverIfBelow(_curFaceAxis, Holder, Other);
    }
}
