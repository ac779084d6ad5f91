/*
 * Puts up coastal landmarks at a spot. Erect clears the room and adds the mesh; Tower and House
 * build on it and add a springy collider, a capsule for round buildings and a box for square ones.
 * The sailboat calls Erect directly and so gets no collider here.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The landmarks of the Orchard Coast. Each shows its front to whoever looks the way its spot faces.</summary>
public static class CoastBuildings
{
    const float Waterline = 0.22f, SailDegreesASecond = 25;

    extension(Spot spot)
    {
        public SceneObject Lighthouse() => spot.Tower("Lighthouse", CoastLandmarks.Lighthouse, radius: 1.45f);

        public SceneObject Silo() => spot.Tower("Silo", CoastLandmarks.Silo, radius: 0.95f);

        public SceneObject Scales() => spot.Tower("Scales", CoastLandmarks.Scales, radius: 1.05f);

        public SceneObject Barn() => spot.House("Barn", CoastLandmarks.Barn, new Vector3(4, 3.5f, 3.2f));

        public SceneObject BeachHut() => spot.House("Beach hut", CoastLandmarks.BeachHut, new Vector3(1.8f, 2, 1.7f));

        public SceneObject Windmill()
        {
            var mill = spot.Tower("Windmill", CoastLandmarks.Windmill, radius: 1.45f);
            // The spin sits on the sails' own object, so the tower and its capsule stand still; a
            // full turn takes 14.4 seconds.
            mill.AddPart("Sails", CoastLandmarks.Sails, CoastLandmarks.SailHub).SceneObject
                .Add(new SelfRotate { rotateSpeed = Vector3.Forward * SailDegreesASecond });
            return mill;
        }

        /// <summary>For a spot on water. It is not solid, so that no ball is left lying in it.</summary>
        public SceneObject Sailboat() => spot.Below(Waterline).Erect("Sailboat", CoastLandmarks.Sailboat, room: 0);

        SceneObject Tower(string name, Mesh mesh, float radius)
        {
            var (tower, top) = (spot.Erect(name, mesh, radius + 0.6f), mesh.Bounds.Max.Y);
            // Sinks the capsule's lower cap, so that the wall is upright from the ground. With a
            // top of 5 and a radius of 1, the height is 6 and the middle 2, which spans -1 to 5.
            var middle = Vector3.Up * (top - radius) / 2;
            tower.Add(new CapsuleCollider { Radius = radius, Height = top + radius, Center = middle })
                .Material = Masonry.Springy;
            return tower;
        }

        SceneObject House(string name, Mesh mesh, Vector3 size)
        {
            // The room comes from the width alone: the barn's 4 gives 2.8, just past its corners
            // at about 2.56. A house deeper than it is wide would outgrow it.
            var house = spot.Erect(name, mesh, size.X * 0.7f);
            house.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, Material = Masonry.Springy });
            return house;
        }

        SceneObject Erect(string name, Mesh mesh, float room) => spot.Clear(room).AddFading(name, mesh);
    }
}
