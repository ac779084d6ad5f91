using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>Lamp posts whose lanterns are lit together by a beam tower, and swing in the draught while they are.</summary>
public static class LampPosts
{
    const string Swinging = "Swinging";
    const float SwayDegrees = 8, SwaySeconds = 2.8f, PostRadius = 0.15f, PostHeight = 2.4f;

    static StateGraph Sway => field ??= new StateGraph(new Clip(Swinging, SwaySeconds, loops: true)
        .Turn(
            "", Vector3.Forward,
            (0, 0), (SwaySeconds / 4, SwayDegrees), (SwaySeconds * 3 / 4, -SwayDegrees), (SwaySeconds, 0)));

    static Mesh LitLantern => field ??= WingLamps.Lantern(lit: true);
    static Mesh DarkLantern => field ??= WingLamps.Lantern(lit: false);

    /// <summary>
    /// A post at each spot, its lantern hanging to the right. The lanterns burn for as long as the tower is lit; a lantern
    /// that is put out and lit again swings on from where it was.
    /// </summary>
    public static Lantern LightsPosts(this Lantern tower, params Spot[] spots)
    {
        var (dark, lit) = (tower.SceneObject.Add(new GroupActive()), tower.SceneObject.Add(new GroupActive()));
        foreach (var spot in spots)
        {
            var post = spot.Clear(0.5f).Add("Lamp post");
            post.Add(new MeshRenderer { Mesh = WingLamps.Post });
            post.Add(new CapsuleCollider { Radius = PostRadius, Height = PostHeight, Center = Vector3.Up * PostHeight / 2 });
            dark.gameObjects = [.. dark.gameObjects, post.AddPart("Dark lantern", DarkLantern, WingLamps.Hook).SceneObject];
            lit.gameObjects = [.. lit.gameObjects, AddLitLantern(post)];
        }

        var isLit = tower.Tower.Charged;
        dark.SetActive(!isLit);
        lit.SetActive(isLit);
        tower.OnLit.Add(dark.SetActive, false);
        tower.OnLit.Add(lit.SetActive, true);
        tower.OnDark.Add(lit.SetActive, false);
        tower.OnDark.Add(dark.SetActive, true);
        return tower;
    }

    static SceneObject AddLitLantern(SceneObject post)
    {
        var lantern = post.AddChild("Lit lantern", WingLamps.Hook);
        lantern.Add(new MeshRenderer { Mesh = LitLantern, CastsShadow = false });
        lantern.Add(new Animator(Sway));
        lantern.Add<AnimatorKeeper>();

        // The flame catches a moment after the lantern comes on.
        var flame = lantern.AddChild(Particles.Glow.Copy());
        flame.Transform.LocalPosition = Vector3.Down * 0.45f;
        lantern.Add(new DelayEnableComponent { component = flame.Get<ParticleSystem>() });
        return lantern;
    }
}
