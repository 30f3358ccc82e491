/*
 * Keeps hidden balls and bricks ready for reuse. InitObjectPool fills the pools in advance through
 * Stock, and Take hands out an instance, calling Stock first when a pool is empty.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const int InitBallCount = 60;

    private readonly ObjPool ballsPool = new();
    private readonly Dictionary<eChessType, ObjPool> allChessPools = [];

    /// <summary>Takes a free instance from a pool, which grows by one when it has none.</summary>
    private static Node Take(ObjPool pool, string template, Node parent)
    {
        if (pool.size == 0)
        {
            Stock(pool, template, parent);
        }

        return pool.Get()!;
    }

    private static Node Stock(ObjPool pool, string template, Node parent)
    {
        var instance = CommonFunction.InstanceTemplate(template, parent)!.Hidden();
        pool.Put(instance);
        return instance;
    }

    private void InitObjectPool()
    {
        for (var i = 1; i <= InitBallCount; i++)
        {
            Stock(ballsPool, ResourceId.ball, ballStartPoint).Name = $"ball_{i}";
        }

        // Paired by position, so the counts must follow the order of the enum's values. The
        // shorter side ends the pairing, and a kind without a count would get no pool.
        foreach (var (kind, count) in Enum.GetValues<eChessType>().Zip(ChessData.chessPoolStartCountArr))
        {
            var pool = allChessPools[kind] = new ObjPool();
            while (pool.size < count)
            {
                Stock(pool, ChessSpwan.TemplateOf(kind), chess_parent);
            }
        }
    }
}
