/*
 * Plays the missions from the first chapter to the last through the messages a client sends, to
 * show that the rules never leave a player stuck. The test loops over chapters: it meets each
 * mission, claims it, claims the chapter and takes the next list from the push that answers. The
 * nested Player turns a mission's condition into dungeon runs, marches or building upgrades, and
 * calls itself again for what those need first. Its counters last for the whole journey, while its
 * copy of the state is only as fresh as the last RefreshAsync.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Missions;
using Grimhollow.Rules.World;
using Grimhollow.Server.Tests.Dungeon;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using Grimhollow.Server.Tests.World;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Missions;

public class JourneyTests
{
    [Fact]
    public async Task Every_chapter_can_be_done_claimed_and_left_for_the_next_by_the_back_end_s_own_rules()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        await using var session = await VillageSession.StartAsync(server);
        var player = new Player(server, session);
        var quests = (await player.RefreshAsync()).quests;
        var chapters = 0;

        // The claim of the last chapter is answered with an empty list, which ends the loop.
        while (quests.Count > 0)
        {
            foreach (var quest in quests) await player.MeetAsync(quest);
            // The list in hand dates from the chapter's opening, so the missions' states are read
            // anew before anything is claimed.
            var state = await player.RefreshAsync();
            Assert.All(state.quests, quest => Assert.Equal(QuestState.COMPLETED, quest.questState));
            foreach (var quest in state.quests) await session.SendAsync(Claims.Quest(quest.playerQuestId));
            // The chapter comes after its missions, since it is refused while one of them is
            // unclaimed.
            await session.SendAsync(Claims.Chapter(state.quests[0].chapterId));
            quests = await Claims.NextListAsync(session);
            chapters++;
        }

        // The count shows that the loop did not stop early on an empty list.
        Assert.Equal(MissionCatalogue.Shipped.Chapters.Count, chapters);
        Assert.Empty(session.Refusals());
        var end = await player.RefreshAsync();
        Assert.Equal((Levels.Top, Levels.Top), (end.buildingModels![0].level, end.dungeonLevel));
    }

    // A player who does what each mission asks and whatever it needs first, paid for by the developer's grant.
    sealed class Player(TestServer server, VillageSession session)
    {
        // A first hero's company: enough to beat a first camp.
        const int Company = 150;

        /// <summary>
        /// The last state read. A grant changes the stocks on the server but not this copy.
        /// </summary>
        InitialData state = new();
        /// <summary>
        /// The highest dungeon level won so far.
        /// </summary>
        int cleared;
        /// <summary>
        /// Camps beaten by kind since the journey began. The counts carry over between chapters: a
        /// target of 3 after one of 1 takes two more victories.
        /// </summary>
        readonly Dictionary<WorldTiles, int> beaten = [];
        int attacked;

        public async Task<InitialData> RefreshAsync() => state = await session.StateAsync();

        /// <summary>
        /// Does only what is still missing, so a mission already met by earlier work costs nothing.
        /// </summary>
        public async Task MeetAsync(Quest quest)
        {
            var condition = Condition.Of(quest.questType);
            var target = quest.conditionTarget;
            switch (condition.Measure)
            {
                case Measure.BuildingLevel: await RaiseAsync(condition.Building, target); break;
                // Levels are won one after another: with 2 cleared and a target of 4, runs at 3
                // and 4 follow.
                case Measure.DungeonCleared:
                    while (cleared < target) await WinAsync(Math.Min(cleared + 1, Levels.Top));
                    break;
                // Only a victory is counted. After a defeat the loop looks for a camp again.
                case Measure.CampsBeaten:
                    while (beaten.GetValueOrDefault(condition.Camp) < target)
                        if (await FightAsync(await Expedition.CampAsync(session, condition.Camp, 1), Company)) beaten[condition.Camp] = beaten.GetValueOrDefault(condition.Camp) + 1;
                    break;
                // An attack counts whether won or lost, so a single soldier is enough.
                case Measure.CitiesAttacked:
                    while (attacked < target)
                    {
                        await FightAsync(await Claims.NearestCityAsync(session, state), 1);
                        attacked++;
                    }
                    break;
                // The remaining measure is the sum of all building levels. Each round lifts the
                // lowest building by one and reads the sum again, which also takes in the levels
                // the head building gained on the way.
                default:
                    while ((await RefreshAsync()).buildingModels!.Sum(building => building.level) < target)
                    {
                        // Index 1 is the one that RaiseAsync reads and names in its requests, so a
                        // second building of a kind is not picked.
                        var lowest = state.buildingModels!.Skip(1).Where(building => building.buildingIndex == 1).MinBy(building => building.level)!;
                        await RaiseAsync(lowest.buildingType, lowest.level + 1);
                    }
                    break;
            }
        }

        async Task WinAsync(int level)
        {
            await Runs.PlayAsync(session, level, won: true);
            // The result is awaited before anything else is done, so that the run's earnings are
            // in the next state read.
            await Runs.NextResultAsync(session);
            // Runs replayed for soldiers may be at a level already cleared and must not lower the
            // mark.
            cleared = Math.Max(cleared, level);
        }

        /// <summary>
        /// Returns whether the battle was won. Missing soldiers are earned first by replaying the
        /// highest level cleared, or level 1 if there is none.
        /// </summary>
        async Task<bool> FightAsync(WorldData target, int soldiers)
        {
            while ((await RefreshAsync()).soldierCount < soldiers) await WinAsync(Math.Max(1, cleared));
            if (state.food < soldiers * Expeditions.FoodPerSoldier) await GrantAsync();
            // The state is read again because a grant may just have changed it.
            var (_, home) = await Expedition.RunAsync(server, session, await RefreshAsync(), target, soldiers, HeroType.Knight);
            return home.battleReport!.victory;
        }

        // The first building of a kind to a level, the head building and its requirements first, equipment complete.
        async Task RaiseAsync(BuildingType kind, int level)
        {
            // The level is read afresh each round, so levels gained inside the recursion are not
            // built twice.
            while ((await OfAsync(kind)).level is var from && from < level)
            {
                // The two kinds call each other: a building needs the head one level above its
                // own, and the head may need some other building. This ends as long as the
                // required level is not above the head's present one. A lumberjack going from 2 to
                // 3 first takes the head to 3.
                if (kind == BuildingType.Head && Tables.Shipped.Head.GetRequirement(from) is { } needed) await RaiseAsync(needed.Building, needed.Level);
                if (kind != BuildingType.Head) await RaiseAsync(BuildingType.Head, from + 1);
                // Read only now, since the calls above may have changed the building's equipment.
                var building = await OfAsync(kind);
                var table = Tables.Shipped.Building(kind);
                // Wood, stone and iron in this order: the resource of an equipment step is used as
                // an index here, and AffordAsync reads the same places.
                int[] price = [table.GetUpgradeNeededWood(from), table.GetUpgradeNeededStone(from), table.GetUpgradeNeededIron(from)];
                var steps = new List<WSSMessageType>();
                // Each item is taken from its own level until it stands at 100 percent for the
                // building's level, with one message and one price for every step.
                foreach (var (item, itemLevel) in Items(building))
                    for (var step = itemLevel; Equipment.CalculatePercent(from, step) < 100; step++)
                    {
                        price[(int)Equipment.GetToolResource(from, step)] += Equipment.GetStepPrice(table, from, step);
                        steps.Add(item);
                    }
                // The whole price is gathered first, so no step is refused halfway for want of
                // stock.
                await AffordAsync(price);
                // The socket keeps the messages in order: only the last one's judgment is waited for.
                var judged = session.Judged().Count;
                // The building comes last because it rises only once its equipment is complete.
                steps.Add(WSSMessageType.UpgradeBuilding);
                foreach (var item in steps)
                    await session.Socket!.SendAsync(WireJson.Write(new MessageEnvelope<BuildingRequest>(item, new BuildingRequest { buildingType = kind, buildingIndex = 1 })));
                // Counted from before the sending: four equipment steps and the building make five
                // new judgments to wait for.
                await VillageSession.WaitUntilAsync(() => session.Judged().Count >= judged + steps.Count);
                // One second past the construction time, so that the next state read shows the new
                // level.
                server.Time.Advance(TimeSpan.FromSeconds(table.GetUpgradeNeededTime(from) + 1));
            }
        }

        async Task<BuildingModel> OfAsync(BuildingType kind) =>
            (await RefreshAsync()).buildingModels!.First(building => building.buildingType == kind && building.buildingIndex == 1);

        /// <summary>
        /// The levels of a building's equipment, each with the message that raises it. The arm for
        /// level 0 must stand first, or an unbuilt producer would be caught by its type and sent
        /// equipment steps.
        /// </summary>
        static (WSSMessageType Item, int Level)[] Items(BuildingModel building) => building switch
        {
            { level: 0 } => [],
            ResourceBuildingModel producer => [(WSSMessageType.UpgradeTool, producer.toolLevel), (WSSMessageType.UpgradeStorage, producer.storageLevel)],
            MilitaryBuildingModel troops => [(WSSMessageType.UpgradeWeapon, troops.weaponLevel), (WSSMessageType.UpgradeArmor, troops.armorLevel), (WSSMessageType.UpgradeHelmet, troops.helmetLevel)],
            _ => [],
        };

        // Wood, stone and iron, from the state last read and then the grants' totals.
        async Task AffordAsync(int[] price)
        {
            // Kept in locals, because a grant answers with new totals and leaves the state as it
            // was. A price already covered asks for no grant.
            var (wood, stone, iron) = (state.wood, state.stone, state.iron);
            while (wood < price[0] || stone < price[1] || iron < price[2])
            {
                var totals = await GrantAsync();
                (wood, stone, iron) = (totals.wood, totals.stone, totals.iron);
            }
        }

        async Task<MissionFinished> GrantAsync()
        {
            // The grant is answered by a push with the player's totals, and waiting for it keeps
            // the next step from running ahead of the stocks.
            await session.Socket!.SendAsync(GameSocket.Bare((int)WSSMessageType.BanaParaVer, WireGuid.New()));
            return await Expedition.NextAsync<MissionFinished>(session, PushType.AttackFinished);
        }
    }
}
