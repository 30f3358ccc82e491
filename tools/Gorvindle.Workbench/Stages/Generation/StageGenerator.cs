namespace Gorvindle.Workbench;

/// <summary>Designs all the stages, the same on every run.</summary>
internal static class StageGenerator
{
    private const int Seed = 7919;

    /// <summary>A family that gives nothing new in so many attempts yields to the next.</summary>
    private const int AttemptsPerFamily = 20;

    /// <summary>A figure that fills less of its rows looks bare.</summary>
    private const double LeastFill = 0.45;

    public static IEnumerable<(Plan Plan, Draft Draft)> All()
    {
        var layouts = new HashSet<string>();
        using var families = FamilyOrder().GetEnumerator();
        for (var number = 1; number <= ChessData.MaxStage; number++)
        {
            var (plan, dice) = (new Plan(number), new Random(Seed * number));
            var draft = plan.IsPicture ? PictureStages.Draw(plan) : null;
            for (var attempt = 0; draft is null; attempt++)
            {
                if (attempt % AttemptsPerFamily == 0)
                {
                    families.MoveNext();
                }

                var design = Design(plan, families.Current, dice);
                draft = design is not null && layouts.Add(design.Layout) ? design : null;
            }

            yield return (plan, draft);
        }
    }

    /// <summary>Every family has its turn before any has another, and those just seen stay at the back.</summary>
    private static IEnumerable<Family> FamilyOrder()
    {
        var (round, dice) = (Families.All.ToArray(), new Random(Seed));
        while (true)
        {
            foreach (var family in round)
            {
                yield return family;
            }

            dice.Shuffle(round.AsSpan(0, round.Length * 2 / 3));
            dice.Shuffle(round.AsSpan(round.Length / 3));
        }
    }

    private static Draft? Design(Plan plan, Family family, Random dice)
    {
        var draft = new Draft(family.Name, plan.PickColumns(dice));
        var holdsBack = draft.Columns > 7 && plan.Uses(Feature.HeldBackRows, 0.2 + 0.3 * plan.Progress, dice);
        var height = draft.Columns switch
        {
            7 => plan.Number < 3 ? 3 : dice.Next(4, 6),
            9 => dice.Next(5, plan.Progress < 0.2 ? 7 : 8),
            _ => dice.Next(7, plan.Progress < 0.2 ? 9 : 10),
        };

        // A free row on top lets the balls in behind the figure.
        var headroom = !holdsBack && draft.TopRow - height >= 4 ? 1 : 0;
        Figures.Draw(draft, family, plan, draft.TopRow - headroom - height + 1, height, dice);
        if (draft.Pieces.Count < draft.Columns * height * LeastFill)
        {
            return null;
        }

        if (holdsBack)
        {
            var next = Families.All[dice.Next(Families.All.Count)];
            Figures.Draw(draft, next, plan, draft.TopRow + 2, plan.Progress < 0.3 ? 4 : 5, dice);
        }

        return new Trimmings(draft, plan, dice).Add() ? draft : null;
    }
}
