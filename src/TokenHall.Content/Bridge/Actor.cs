namespace TokenHall.Content.Bridge;

/// <summary>The cast of the clips, named as their card pictures are.</summary>
internal enum Actor
{
    Strawberry,
    Potato,
    Grape,
    Radish,
    Peach,
    Pumpkin,
    Cabbage,
    Lemon,
    Cauliflower,
    Watermelon,
}
