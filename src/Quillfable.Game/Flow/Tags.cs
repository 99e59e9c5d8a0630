namespace Quillfable.Game.Flow;

/// <summary>Tag names carried by objects of the level templates.</summary>
public static class Tags
{
    public const string PlayBall = "PlayBall";
    public const string Obstacle = "Obstacle";
    public const string ObstacleCheckPoint = "ObstacleCheckPoint";
    public const string RoadFinishPoint = "RoadFinishPoint";
}
