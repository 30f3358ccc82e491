namespace Gorvindle.Client.Wallet;

/// <summary>The pieces of the large red envelope, which the closed and the opened bag are built from.</summary>
internal static class RedBagArt
{
    private const float Width = 560;
    private const float Height = 860;

    private static readonly Picture Back = Picture.Asset("art/bag/back");
    private static readonly Picture Letter = Picture.Asset("art/bag/letter");
    private static readonly Picture Pocket = Picture.Asset("art/bag/pocket");
    private static readonly Picture Closed = Picture.Asset("art/bag/closed");

    extension(Node parent)
    {
        /// <summary>The envelope's place, before a glow and over the line that says it is play money.</summary>
        public Node BagStand()
        {
            var stand = parent.Child("Bag").Sized(Width, Height).At(0, 20);

            // The rays stand still: a picture of this size is costly to turn.
            stand.Icon(Icons.Rays, 900).Named("Rays").At(0, 170);
            stand.Icon(Icons.Sparkle, 64).Named("Sparkle").At(-236, 372);
            stand.Icon(Icons.Sparkle, 40).Named("Sparkle").At(170, 420);
            stand.Icon(Icons.Sparkle, 48).Named("Sparkle").At(312, 90);
            stand.Icon(Icons.Sparkle, 36).Named("Sparkle").At(-312, 20);
            stand.Surface("NotePlate", Surfaces.Well(Theme.Night, Theme.Capsule)).Sized(430, 44)
                .Pinned(Align.Bottom, 0, -52);
            stand.PlayMoneyNote().Inked(Theme.LightInk);
            return stand;
        }

        /// <summary>The sealed envelope; the middle of its flap's edge is 35 below its centre.</summary>
        public Node ClosedBag()
        {
            var bag = Sheet(parent, "Closed", Closed);
            bag.Icon(Token, 170).Named("Seal").At(0, -35);
            return bag;
        }

        /// <summary>The open envelope, with a letter from 320 above its centre down to 50 below it.</summary>
        public Node OpenedBag()
        {
            var bag = Sheet(parent, "Opened", Back);
            bag.Surface("Letter", Letter).Sized(460, 500).At(0, 70);
            foreach (var side in (int[])[-1, 1])
            {
                bag.Icon(Token, 84).At(side * 232, 10).Node.LocalRotation = side * -20;
                bag.Icon(Token, 76).At(side * 196, -46).Node.LocalRotation = side * 12;
            }

            Sheet(bag, "Pocket", Pocket);
            bag.Icon(Token, 104).Named("Seal").At(0, -124);
            return bag;
        }
    }

    private static Picture Token => MoneyLook.IsPoints ? Icons.Points : Icons.Coin;

    private static Node Sheet(Node parent, string name, Picture picture) =>
        parent.Child(name).Sized(Width, Height).Add(new Image { Picture = picture, BlocksPointer = true }).Node;
}
