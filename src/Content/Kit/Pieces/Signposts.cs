using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Kit;

/// <summary>What tells the player how things stand.</summary>
internal static class Signposts
{
    const float CounterHeight = 3;

    extension(Spot spot)
    {
        /// <summary>Puts a goal here, under a label that counts its steps.</summary>
        public T Counted<T>(string name, T goal) where T : ConditionChecker
        {
            var post = spot.Add(name);
            GoalSign.AddTo(post, post.Add(goal), Vector3.Up * CounterHeight);
            return goal;
        }

        /// <summary>Has something go with an effect and a sound, wherever it is by then.</summary>
        public void SeeOff(SceneObject thing, SceneObject effect, string sound) =>
            spot.Add("Farewell").Add(new Farewell { Watched = thing, Effect = effect, Sound = sound });
    }
}
