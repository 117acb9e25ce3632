/*
 * Fills a column at x = 0 once, on start, handing its own scene object to each spawn.
 */
namespace Arenix.Game.Arena;

/// <summary>Stacks randomly drawn patterns one below another, down the middle of the arena.</summary>
public sealed class ObstaclesPatternGenerator(
    IReadOnlyList<Template> obstaclesPatterns,
    int obstaclesLimit = 20,
    float startPosY = 55f,
    float gapBetweenPatterns = 15f) : Component
{
    private readonly IReadOnlyList<Template> _obstaclesPatterns = obstaclesPatterns;
    private readonly int _obstaclesLimit = obstaclesLimit;
    private readonly float _startPosY = startPosY;
    private readonly float _gapBetweenPatterns = gapBetweenPatterns;

    public void GenerateObstaclesPattern()
    {
        for (int i = 0; i < _obstaclesLimit; i++)
        {
            // With the defaults the first pattern stands at y = 55, the second at 40 and the
            // twentieth at 55 - 19 * 15 = -230. Each draw is from the whole list, so patterns can
            // repeat.
            Scenes.Spawn(Random.Pick(_obstaclesPatterns), new Vector2(0f, _startPosY - (i * _gapBetweenPatterns)), SceneObject);
        }
    }

    protected override void OnStart() => GenerateObstaclesPattern();
}
