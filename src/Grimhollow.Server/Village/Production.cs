using Grimhollow.Protocol;

namespace Grimhollow.Server.Village;

/// <summary>
/// Brings a village up to a moment on the server clock, in the order things happened: constructions end at their
/// end time, and each producer credits whole 10-second units from its claim time, capped by its storage, the diner
/// turning wheat and meat one for one into food. A producer that is full, or a diner short of wheat or meat, keeps
/// its claim time at the present, so that time is never credited later: the game counts the same way.
/// </summary>
static class Production
{
    public static readonly TimeSpan Unit = TimeSpan.FromSeconds(10);

    /// <summary>Settles to <paramref name="now"/>, crediting production only up to <paramref name="producingUntil"/>; adds what was made to <paramref name="made"/>.</summary>
    public static void Settle(VillageBook book, DateTime now, DateTime? producingUntil = null, int[]? made = null) =>
        Settle(book, now, now, producingUntil is { } cut && cut < now ? cut : now, made);

    /// <summary>Credits production up to a moment ahead, while constructions still finish only by the present.</summary>
    public static void ProduceAhead(VillageBook book, DateTime now, DateTime ahead) => Settle(book, ahead, now, ahead, null);

    static void Settle(VillageBook book, DateTime now, DateTime finishing, DateTime until, int[]? made)
    {
        while (true)
        {
            var (site, at, finishes) = Next(book, finishing, until);
            if (site is null) break;
            if (finishes) Finish(book, site, at);
            else Credit(book, site, at, made);
            Hold(book, at);
        }
        Hold(book, until);
        // Past the end of paid time nothing is owed: production starts again from now.
        if (until < now)
            foreach (var site in book.Sites)
                if (site.Produces && !site.Upgrading && site.LastClaim < now) site.LastClaim = now;
        // A village judged a few seconds ahead keeps what it was credited then; nothing moves back.
        if (now > book.SettledAt) book.SettledAt = now;
        book.Power = VillagePower.Of(book);
    }

    /// <summary>Completes a construction at a moment: one level more, and production restarting from then.</summary>
    public static void Finish(VillageBook book, Site site, DateTime at)
    {
        site.Level++;
        site.UpgradeEnd = null;
        site.FinishedAt = at;
        if (site.Produces) site.LastClaim = at;
        book.Power = VillagePower.Of(book);
    }

    static (Site? Site, DateTime At, bool Finishes) Next(VillageBook book, DateTime now, DateTime until)
    {
        Site? next = null;
        var at = DateTime.MaxValue;
        var finishes = false;
        foreach (var site in book.Sites)
        {
            if (site.UpgradeEnd is { } end)
            {
                if (end <= now && end < at) (next, at, finishes) = (site, end, true);
            }
            else if (site.Produces && site.LastClaim + Unit <= until && site.LastClaim + Unit < at)
            {
                (next, at, finishes) = (site, site.LastClaim + Unit, false);
            }
        }
        return (next, at, finishes);
    }

    static void Credit(VillageBook book, Site site, DateTime at, int[]? made)
    {
        site.LastClaim = at;
        if (!CanProduce(book, site)) return;
        var rate = site.ProductionRate;
        var stock = book.Stock;
        if (site.Kind == Enums.BuildingType.Food)
        {
            var wheat = (int)Enums.ResourceType.Wheat;
            var meat = (int)Enums.ResourceType.Meat;
            var food = (int)Enums.ResourceType.Food;
            var used = Math.Min(rate, Math.Min(stock[wheat], stock[meat]));
            stock[wheat] -= used;
            stock[meat] -= used;
            var before = stock[food];
            stock[food] = Math.Min(book.Capacity(Enums.ResourceType.Food), stock[food] + used);
            if (made is not null) made[food] += stock[food] - before;
            return;
        }
        var resource = (int)site.Kind - 1;
        var had = stock[resource];
        stock[resource] = Math.Min(site.StorageCapacity, (int)Math.Min(int.MaxValue, (long)had + rate));
        if (made is not null) made[resource] += stock[resource] - had;
    }

    // The game's check before a unit: room in the store, and for the diner a unit's worth of wheat and of meat.
    static bool CanProduce(VillageBook book, Site site)
    {
        var stock = book.Stock;
        if (site.Kind != Enums.BuildingType.Food) return stock[(int)site.Kind - 1] < site.StorageCapacity;
        var rate = site.ProductionRate;
        return stock[(int)Enums.ResourceType.Food] < site.StorageCapacity
            && stock[(int)Enums.ResourceType.Wheat] >= rate && stock[(int)Enums.ResourceType.Meat] >= rate;
    }

    static void Hold(VillageBook book, DateTime at)
    {
        foreach (var site in book.Sites)
            if (site.Produces && !site.Upgrading && site.LastClaim < at && !CanProduce(book, site)) site.LastClaim = at;
    }
}
