namespace Tamblewick.Content;

/// <summary>What each costume of the catalogue looks like.</summary>
static partial class Costumes
{
    /// <summary>The designs by the number that ends a costume's id.</summary>
    public static IReadOnlyList<(int Number, Func<Costume> Design)> All { get; } =
    [
        // Owned from the start
        (1, Slugger), (2, Ballerina), (3, Builder), (4, Archer), (5, Constable),
        // Mission rewards
        (11, Chef), (6, Firefighter), (27, Cowpoke), (8, Graduate), (12, Farmer), (14, Punk),
        (10, Detective), (7, Painter), (23, Ninja), (32, Pirate), (29, Viking), (21, Knight),
        (24, Wizard), (19, Astronaut), (9, Monarch), (40, Snowman),
        // Video rewards
        (44, Cat), (45, Rabbit), (46, Frog), (53, Bee), (51, Chick), (52, Fox),
        // Sold for coins
        (15, Strawberry), (20, Toadstool), (16, Shark), (25, Robot), (30, Dinosaur), (33, Alien),
        (34, Pineapple), (35, Lion), (47, Octopus), (48, Jester), (49, Cupcake),
        // In bundles
        (26, Reindeer), (31, Penguin), (28, FatherChristmas), (22, DiscoStar), (17, Dragon), (18, Pharaoh),
        (41, Unicorn), (42, Peacock), (43, Superhero),
    ];

    /// <summary>What a follower wears until somebody takes it. The palette gives the hood its colour.</summary>
    public static Costume Plain() => new(
        Head: [Headwear.Hood(Dyes.White)],
        Clothes: [Tailoring.Suit(CircleColors.Neutral, CircleColors.Neutral, Dyes.Slate)]);
}
