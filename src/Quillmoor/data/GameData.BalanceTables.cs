/*
 * Supplies the fixed rows that initData turns into the hub's working dictionaries, each table
 * being read by one setter of the build. Position carries meaning: _setCropData picks a chain by
 * the number of its FARM_ID and derives a crop's level from its place in the row, so moving an
 * entry changes its level, coins and price. Seeds are percentages, so 350 makes a price 3.5 times
 * the one below. Revision indices count from 0, so an entry at 5 concerns the crop of level 6. The
 * permanent items need a row for each EVERASTING_ITEM_ID member, because the build looks them up
 * by member.
 */
using System.Numerics;

namespace Quillmoor.Data;

/// <summary>The game's balance, kept as code: the farm table, the price seeds and their revisions, the crop chains.</summary>
public sealed partial class GameData
{
    /// <summary>One row of the farm table.</summary>
    private readonly record struct FarmRow(
        FARM_ID farmID,
        int sequence,
        FARM_UNLOCK_CONDITION condition,
        long openingPrice,
        FARM_ID conditionID,
        int conditionCount,
        int maxLevel);

    /// <summary>Each farm is offered once the farm before it reaches level 7.</summary>
    private static readonly FarmRow[] _farmTable =
    [
        new(FARM_ID.carrot, 1, FARM_UNLOCK_CONDITION.farmLevel, 0, FARM_ID.carrot, 0, 30),
        new(FARM_ID.potato, 2, FARM_UNLOCK_CONDITION.farmLevel, 100_000, FARM_ID.carrot, 7, 30),
        new(FARM_ID.fish, 3, FARM_UNLOCK_CONDITION.farmLevel, 5_000_000, FARM_ID.potato, 7, 30),
        new(FARM_ID.zombie, 4, FARM_UNLOCK_CONDITION.farmLevel, 250_000_000, FARM_ID.fish, 7, 30),
        new(FARM_ID.robot, 5, FARM_UNLOCK_CONDITION.farmLevel, 10_000_000_000, FARM_ID.zombie, 7, 30),
    ];

    /// <summary>Starting percent growth of the shop price from one crop level to the next.</summary>
    private static readonly (FARM_ID farmID, int seed)[] _farmSeedTable =
    [
        (FARM_ID.carrot, 350),
        (FARM_ID.potato, 360),
        (FARM_ID.fish, 370),
        (FARM_ID.zombie, 370),
        (FARM_ID.robot, 375),
    ];

    /// <summary>Seed revisions per farm, by 0-based chain index.</summary>
    private static readonly (FARM_ID farmID, RevisionData[] rows)[] _revisionTable =
    [
        (FARM_ID.carrot, [new(5, 0.10f), new(7, 0.09f), new(9, 0.08f), new(11, 0.06f), new(15, 0.03f)]),
        (FARM_ID.potato,
        [
            new(5, 0.10f), new(7, 0.09f), new(9, 0.08f), new(11, 0.08f), new(14, 0.06f), new(17, 0.03f),
            new(21, -0.02f), new(23, -0.01f),
        ]),
        (FARM_ID.fish,
        [
            new(3, 0.11f), new(5, 0.11f), new(6, -0.05f), new(7, 0.11f), new(9, -0.05f), new(10, 0.09f),
            new(12, 0.07f), new(15, 0.05f), new(17, 0.02f),
        ]),
        (FARM_ID.zombie,
        [
            new(3, 0.15f), new(5, -0.05f), new(7, 0.15f), new(8, -0.05f), new(9, 0.15f), new(11, -0.05f),
            new(12, 0.10f), new(14, 0.08f), new(17, 0.01f), new(18, 0.01f), new(19, -0.01f), new(20, -0.01f),
            new(21, -0.01f),
        ]),
        (FARM_ID.robot,
        [
            new(3, 0.10f), new(5, 0.10f), new(8, 0.09f), new(9, 0.09f), new(12, 0.08f), new(14, 0.07f),
            new(16, 0.02f), new(18, -0.02f), new(20, -0.01f), new(22, -0.01f), new(23, -0.01f),
        ]),
    ];

    /// <summary>Each farm's chain, levels 1 to 30, in <see cref="FARM_ID"/> order.</summary>
    private static readonly CROP_ID[][] _cropChainTable =
    [
        // carrot, levels 1 to 30
        [
            CROP_ID.carrot, CROP_ID.carrottwintail, CROP_ID.carrotred, CROP_ID.carrotsnail, CROP_ID.carrotpiece,
            CROP_ID.carrotbaby, CROP_ID.carrotice, CROP_ID.carrotmuscle, CROP_ID.carrotmelt, CROP_ID.carrotmermaid,
            CROP_ID.carrottwin, CROP_ID.carrotrabbit, CROP_ID.carrotstudy, CROP_ID.carrotmachine, CROP_ID.carrotyeti,
            CROP_ID.carrotgiftbox, CROP_ID.carrottakeout, CROP_ID.carrotballoon, CROP_ID.carrotchicken,
            CROP_ID.carrottoyhammer, CROP_ID.carrotsummervacation, CROP_ID.carrotcupid, CROP_ID.carrotcactus,
            CROP_ID.carrotrocket, CROP_ID.carrotdynamite, CROP_ID.carrotrolypoly, CROP_ID.carrotdoll,
            CROP_ID.carrotmagician, CROP_ID.carrotbleach, CROP_ID.carrotgod,
        ],
        // potato, levels 1 to 30
        [
            CROP_ID.potato, CROP_ID.potatobaked, CROP_ID.potatovine, CROP_ID.potatoperm, CROP_ID.potatotwist,
            CROP_ID.potatorot, CROP_ID.potatomaskpack, CROP_ID.potatogirl, CROP_ID.potatobat, CROP_ID.potatopirate,
            CROP_ID.potatosoul, CROP_ID.potatowestern, CROP_ID.potatochick, CROP_ID.potatosnowman, CROP_ID.potatofrog,
            CROP_ID.potatodeepsea, CROP_ID.potatocheerleader, CROP_ID.potatoalien, CROP_ID.potatohiphop,
            CROP_ID.potatohawaiian, CROP_ID.potatoironmace, CROP_ID.potatojellyfish, CROP_ID.potatowarrior,
            CROP_ID.potatosheep, CROP_ID.potatohamburger, CROP_ID.potatomagicgirl, CROP_ID.potatoshield,
            CROP_ID.potatovolcano, CROP_ID.potatoore, CROP_ID.potatogod,
        ],
        // fish, levels 1 to 30
        [
            CROP_ID.fish, CROP_ID.fishlongbody, CROP_ID.fishribbon, CROP_ID.fishnet, CROP_ID.fishskewer,
            CROP_ID.fishscubadiving, CROP_ID.fishbone, CROP_ID.fishsushi, CROP_ID.fishhulahoop, CROP_ID.fishleg,
            CROP_ID.fishwood, CROP_ID.fishwatergun, CROP_ID.fishslime, CROP_ID.fishpainter, CROP_ID.fishschoolof,
            CROP_ID.fishpot, CROP_ID.fishrainbow, CROP_ID.fishpisces, CROP_ID.fishbottle, CROP_ID.fishrocknroll,
            CROP_ID.fishmummy, CROP_ID.fishwaiter, CROP_ID.fishbath, CROP_ID.fishsteel, CROP_ID.fishshrimp,
            CROP_ID.fishwild, CROP_ID.fishcancan, CROP_ID.fishhologram, CROP_ID.fishfountain, CROP_ID.fishgod,
        ],
        // zombie, levels 1 to 30
        [
            CROP_ID.zombie, CROP_ID.zombierags, CROP_ID.zombieshinyhair, CROP_ID.zombieboxer, CROP_ID.zombiepudding,
            CROP_ID.zombiebadstomach, CROP_ID.zombiefranken, CROP_ID.zombiewhackamole, CROP_ID.zombiehalloween,
            CROP_ID.zombiegentleman, CROP_ID.zombiegacha, CROP_ID.zombiespace, CROP_ID.zombiemovie,
            CROP_ID.zombieferriswheel, CROP_ID.zombiecannedfood, CROP_ID.zombiebrushingteeth, CROP_ID.zombiecupcake,
            CROP_ID.zombiecandle, CROP_ID.zombiemarionette, CROP_ID.zombiemushroom, CROP_ID.zombiebusinessman,
            CROP_ID.zombieperfume, CROP_ID.zombiecat, CROP_ID.zombiepot, CROP_ID.zombiepriest, CROP_ID.zombieballerina,
            CROP_ID.zombieneonsign, CROP_ID.zombieprimitive, CROP_ID.zombiepizza, CROP_ID.zombiegod,
        ],
        // robot, levels 1 to 30
        [
            CROP_ID.robot, CROP_ID.robotpaint, CROP_ID.robotmusic, CROP_ID.robothamburgermania, CROP_ID.robotfury,
            CROP_ID.robotangelvsdevil, CROP_ID.robotwinter, CROP_ID.robotparrot, CROP_ID.robotcharging,
            CROP_ID.roboticecream, CROP_ID.robotbee, CROP_ID.robotmatryoshka, CROP_ID.robotstrongbox,
            CROP_ID.robotchristmastree, CROP_ID.robottrophy, CROP_ID.robotbubbles, CROP_ID.robotlimitededition,
            CROP_ID.robotscrawny, CROP_ID.robotcupramen, CROP_ID.robotplanet, CROP_ID.robottoiletpaper,
            CROP_ID.robotsyringe, CROP_ID.robotgiraffe, CROP_ID.robotgameconsole, CROP_ID.robottransparent,
            CROP_ID.robotpuzzle, CROP_ID.robotsandcastle, CROP_ID.robotwashingmachine, CROP_ID.robotidol,
            CROP_ID.robotgod,
        ],
    ];

    /// <summary>Permanent items in table order; the first three are owned-or-not.</summary>
    private static readonly (EVERASTING_ITEM_ID itemID, bool isOnce)[] _everastingTable =
    [
        (EVERASTING_ITEM_ID.COIN, true),
        (EVERASTING_ITEM_ID.PET_BOX, true),
        (EVERASTING_ITEM_ID.UPGRADE_CROP, true),
        (EVERASTING_ITEM_ID.FEVER, false),
        (EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, false),
        (EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO, false),
        (EVERASTING_ITEM_ID.UPGRADE_WORK_FISH, false),
        (EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE, false),
        (EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT, false),
    ];

    /// <summary>
    /// Seconds between payouts, which _setCropData hands to each crop of the five chains as its
    /// coinTime. Crops therefore start with the same rhythm, 40 payouts in 60 seconds, and a higher
    /// level earns more only through its larger coinCount. Changing this number scales the base
    /// income of the whole game at once.
    /// </summary>
    private const float CROP_COIN_TIME = 1.5f;

    /// <summary>Seconds until a new crop shop draws its video offers.</summary>
    internal const float FIRST_VIDEO_TIME = 20f;
}
