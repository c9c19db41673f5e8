using Grimhollow.Protocol;
using Grimhollow.Server.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Village;

public class ProductionTests
{
    static readonly DateTime Start = new(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);

    // Every producer built at level 1 with its steps at 0 %: the lumberjack makes 20 a unit into a store of 1000,
    // the diner turns 8 wheat and 8 meat into 8 food into a store of 1500.
    static VillageBook Village()
    {
        var sites = new List<Site>();
        foreach (var (kind, number) in BuildingList.Positions)
        {
            var site = new Site { Position = sites.Count, Kind = kind, Number = number, Tool = 1, Storage = 1, LastClaim = Start };
            if (site.Produces || kind == BuildingType.Head) site.Level = 1;
            sites.Add(site);
        }
        return new VillageBook { Sites = sites, SettledAt = Start };
    }

    static int Wood(VillageBook book) => book.Stock[(int)ResourceType.Wood];

    [Fact]
    public void Whole_units_are_credited_and_the_rest_counts_toward_the_next()
    {
        var book = Village();

        Production.Settle(book, Start.AddSeconds(25));

        Assert.Equal(40, Wood(book));
        Assert.Equal(Start.AddSeconds(20), book.Sites[1].LastClaim);
    }

    [Fact]
    public void A_full_store_keeps_its_claim_at_the_present_so_full_time_is_never_paid_later()
    {
        var book = Village();
        book.Stock[(int)ResourceType.Wood] = 1000;

        Production.Settle(book, Start.AddSeconds(25));
        book.Stock[(int)ResourceType.Wood] -= 500;
        Production.Settle(book, Start.AddSeconds(34));

        Assert.Equal(500, Wood(book));
        Production.Settle(book, Start.AddSeconds(35));
        Assert.Equal(520, Wood(book));
    }

    [Theory]
    [InlineData(5, 100, 0, 5, 100, 0)] // short of wheat: nothing
    [InlineData(30, 80, 1495, 22, 72, 1500)] // the wheat and meat go even where the food store is full
    [InlineData(30, 80, 0, 22, 72, 8)]
    public void The_diner_turns_wheat_and_meat_one_for_one_into_food(int wheat, int meat, int food, int wheatAfter, int meatAfter, int foodAfter)
    {
        var book = Village();
        book.Stock[(int)ResourceType.Wheat] = wheat;
        book.Stock[(int)ResourceType.Meat] = meat;
        book.Stock[(int)ResourceType.Food] = food;
        book.Sites[4].LastClaim = book.Sites[5].LastClaim = Start.AddHours(1); // farm and hunter idle here

        Production.Settle(book, Start.AddSeconds(10));

        Assert.Equal((wheatAfter, meatAfter, foodAfter),
            (book.Stock[(int)ResourceType.Wheat], book.Stock[(int)ResourceType.Meat], book.Stock[(int)ResourceType.Food]));
    }

    [Theory]
    [InlineData(5, 1300)] // finished within the paid six hours: it fills its store of level 2
    [InlineData(7, 0)] // finished after them: nothing more is paid
    public void Time_away_pays_production_for_six_hours_at_most(int hoursToFinish, int wood)
    {
        var book = Village();
        book.AwaySince = Start;
        book.Sites[1].UpgradeEnd = Start.AddHours(hoursToFinish);

        Offline.ComeBack(book, Start.AddHours(10));

        Assert.Equal(2, book.Sites[1].Level);
        Assert.Equal(wood, Wood(book));
        Assert.Equal(wood, book.OfflineRewards[(int)ResourceType.Wood]);
        Assert.Equal(36000, book.OfflineSeconds);
    }
}
