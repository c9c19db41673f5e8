namespace Grimhollow.Art.Models;

/// <summary>
/// The paints of a theme's kegs, gold crates, trap plates and buff shrines, picked to stand out from its floor and
/// walls: a prop that wears the stone's colours is lost in it.
/// </summary>
/// <param name="Wood">The staves of a keg and the planks of a crate.</param>
/// <param name="Binding">The hoops of a keg and the braced edges of a crate.</param>
/// <param name="Band">The painted band that tells a keg of powder from a barrel of ale.</param>
/// <param name="Plate">The trap's plate of metal.</param>
/// <param name="Warning">The glowing marks round a trap's plate.</param>
/// <param name="Altar">The stone of a buff shrine above its footing.</param>
public sealed record PropPaints(Paint Wood, Paint Binding, Paint Band, Paint Plate, Paint Warning, Paint Altar);
