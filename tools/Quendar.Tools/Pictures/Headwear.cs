namespace Quendar.Tools;

/// <summary>What a portrait has on its head: a hairstyle or a covering.</summary>
internal enum Headwear
{
    Bald,
    Cropped,
    Parted,
    Receding,
    Afro,
    Bun,
    Bob,
    Braids,
    Kufi,
    Fez,
    Turban,
    Headwrap,
    Headscarf,
    PeakedCap,
    Beret,
}
