namespace Tumblecat.Dev.Bot.Planning;

/// <summary>How a previewed throw ends.</summary>
enum Ending
{
    /// <summary>The preview stopped, or ran out, with the ball still under way.</summary>
    Unknown,
    Rests,
    Dies,
}
