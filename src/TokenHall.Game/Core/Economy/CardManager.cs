using System.Globalization;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Economy;

/// <summary>The player's cards: drawing and levelling them, who visits the hall, and what they add to its income.</summary>
public sealed partial class CardManager : BaseSingleton<CardManager>
{
    private const int StartingCustomers = 5;
    private const int Toys = 4;
    private const int CardsPerMap = 2;
    private const int LastPlainId = 100;
    private const int FirstToyId = 1000;
    private const int FallbackCustomer = 1;
    private const int MaxTries = 100;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Gives the starting customers to a player who has no cards.</summary>
    public void Init()
    {
        if (Player.CustomerCards is not { Count: > 0 })
        {
            Player.CustomerCards = [.. Enumerable.Range(1, StartingCustomers).Select(id => NewCard(id, isDefault: true))];
        }
    }

    public CardStruct NewCard(int id, bool isDefault) => new() { Id = id, IsDefault = isDefault };

    /// <summary>The owned card with an id, or null.</summary>
    public CardStruct? GetCardById(int id)
    {
        var cards = Player.CustomerCards;
        for (var i = (cards?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (cards![i].Id == id)
            {
                return cards[i];
            }
        }

        return null;
    }

    /// <summary>Whether a card is owned and in use: levelled, or one of the starting customers.</summary>
    public bool IsGet(string key) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out var id) && GetCardById(id) is { Level: > 0 } or { IsDefault: true };

    /// <summary>Draws one chip among the toys and the cards of the maps so far, and returns its card's key.</summary>
    public string GetCustomerCardWithLottery()
    {
        var rows = FluidTemplate.Lis();
        var end = StartingCustomers + Toys + CardsPerMap * Player.CurMissionId;
        for (var i = 0; i < MaxTries; i++)
        {
            var key = rows[App.Random.Range(StartingCustomers, end)].key;
            Log.Info($"<color=#00FF00>中奖了:</color> <color=#F020F0>{key}</color>\n");
            if (ToInt(key) > LastPlainId)
            {
                RecordCardChip(key);
                return key;
            }
        }

        return "";
    }

    public void RecordCardChip(string key)
    {
        var id = ToInt(key);
        var cards = Player.CustomerCards ??= [];
        if (GetCardById(id) is null)
        {
            cards.Add(NewCard(id, isDefault: false));
        }

        foreach (var card in cards.Where(card => card.Id == id))
        {
            card.Exp++;
        }
    }

    public void AddChip(ref CardStruct card) => card.Exp++;

    /// <summary>Turns an owned card's chips into one level when there are enough. The top level still spends them.</summary>
    public bool IsCollectCardAllById(int cardId)
    {
        var row = FluidTemplate.Require(cardId);
        var card = GetCardById(cardId) ?? throw new InvalidOperationException($"The card {row.key} is not owned.");
        var need = Entry(row.chip_levelup_need_num, Math.Min(row.level_max - 1, card.Level));
        if (card.Exp < need)
        {
            return false;
        }

        card.Level = Math.Min(row.level_max, card.Level + 1);
        card.Exp -= need;
        return true;
    }

    /// <summary>The card of the next customer to arrive. Toys never visit, nor cards that have not been levelled.</summary>
    public int GetRandomCustomeId()
    {
        for (var i = 0; i < MaxTries && Player.CustomerCards is { Count: > 0 } cards; i++)
        {
            var card = cards[App.Random.Range(0, cards.Count)];
            if (card is { IsDefault: true } or { Id: < FirstToyId, Level: > 0 })
            {
                return card.Id;
            }
        }

        return FallbackCustomer;
    }

    private static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>One number of a list that is separated by commas, read without splitting the list into new texts.</summary>
    private static int Entry(ReadOnlySpan<char> list, int position)
    {
        var entries = list.Split(',');
        for (var i = 0; i <= position; i++)
        {
            entries.MoveNext();
        }

        return int.Parse(list[entries.Current], CultureInfo.InvariantCulture);
    }
}
