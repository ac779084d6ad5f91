/*
 * Make puts together one garden figure: the animated model, a material of its own, a collider for
 * clicks and three signs, all tied together by an InventoryCharacter. Sign builds each sign, lets
 * a callback fill its tag and switches it off, so a new figure shows none until something turns
 * one on. WriteTerms reads the game's configuration while the figure is being made, so that data
 * has to be loaded first.
 */
using GameFramework.Common.UI;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Models;

/// <summary>A cat as it sits in the inventory's garden: on its origin, larger than life, with its signs.</summary>
public static class CatFigure
{
    /// <summary>How steeply the garden is looked down on, and so how far the signs lean back.</summary>
    public const float ViewPitch = 38;

    /// <summary>
    /// The model is centred on its own origin, so it is lifted by its scaled radius, 0.5 * 1.5 =
    /// 0.75, to rest on the figure's.
    /// </summary>
    const float Size = 1.5f, Middle = Cat.Radius * Size;
    const float SignHeight = 84, SignUnitsPerWorldUnit = 130;

    static readonly Vector3 OverHead = new(0, 2.2f, 0), AtFeet = new(0, 0.1f, 1.05f);

    /// <summary>The box round a sign in which a click counts as one on its cat.</summary>
    static readonly Vector3 SignReach = new(2, 0.5f, 0.5f);

    public static SceneObject Make(Cat cat)
    {
        var root = new SceneObject(cat.Name);
        var material = new Material { Name = cat.Name };
        var model = root.AddChild(cat.Model());
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (Vector3.Up * Middle, new Vector3(Size));
        // Inactive parts count too, because Cat.Model leaves "Laugh" switched off and it would
        // otherwise keep another material. The signs are added later and so keep their own.
        model.FindAllBelow<MeshRenderer>(includeInactive: true).ForEach(part => part.Material = material);
        root.Add(new SphereCollider { Center = Vector3.Up * Middle, Radius = Middle * 1.5f });
        root.Add(new InventoryCharacter
        {
            useSign = Sign(root, "UseSign", AtFeet, Tone.Go, tag => Write(tag, Icons.Check, "inventory_chosen", Tone.Go)),
            newSign = Sign(root, "NewSign", OverHead, Tone.Reward, tag => Write(tag, Icons.Star, "inventory_new", Tone.Reward)),
            lockSign = Sign(root, "LockSign", AtFeet, Tone.Plain, tag => WriteTerms(tag, cat)),
            moveSpeed = 0.7f,
            stayDurationRange = new Vector2(1.5f, 4),
            material = material,
            shadeColor = Color.White,
            getEffect = Particles.OnDemand(Particles.Confetti, root, Vector3.Up * 0.3f, scale: 0.6f),
            levelUpEffect = Particles.OnDemand(Particles.Achieve, root, Vector3.Up * 0.4f),
            getCharacterSound = Sfx.GetCharacter,
            levelUpSound = Sfx.LevelUp,
        });
        return root;
    }

    static SceneObject Sign(SceneObject figure, string name, Vector3 place, Tone tone, Action<StackLayout> write)
    {
        var sign = figure.AddChild(name);
        var canvas = sign.WorldCanvas("Canvas", SignUnitsPerWorldUnit, SignHeight, worldWidth: 1);
        canvas.Transform.LocalPose = new Pose(place, Quaternion.FromEuler(ViewPitch, 180, 0));
        // The collider hangs on the sign, which stays at the figure's origin, so it needs the
        // place as its centre. It goes on and off with the sign.
        sign.Add(new BoxCollider { Center = place, Size = SignReach });
        canvas.Add(new WorldSpaceOverlayUI());
        var tag = canvas.Pill("Tag", tone, SignHeight);
        // The image must not catch the pointer itself, or clicks would stop at it.
        tag.Get<Image>().BlocksPointer = false;
        write(tag);
        sign.SetActive(false);
        return sign;
    }

    static void Write(StackLayout tag, Sprite icon, string term, Tone tone)
    {
        tag.Icon(icon, 42, tone.Content);
        tag.Text(term, 46).Bold().Colored(tone.Content);
    }

    static void WriteTerms(StackLayout tag, Cat cat)
    {
        // A cat's name is also the key of its configuration row. Without the hub or a matching row
        // the tag stays empty.
        if (Module<GameDataHub>.Instance?.GetRows<BallConfigData>().Find(row => row.name == cat.Name) is not { } row)
            return;
        // Every method but Coin is shown as a level to reach, with the cost as that level.
        if (row.GetMethod() != EGetMethod.Coin)
        {
            Write(tag, Icons.Lock, "inventory_level", Tone.Plain);
            tag.Figure($"{row.cost}", 46);
            return;
        }
        // A figure is made once, and the player may change the language before it is seen.
        tag.Icon(Icons.Coin, 56);
        tag.Figure("", 46).Add(new LocalizedNumber { Number = row.cost });
    }
}
