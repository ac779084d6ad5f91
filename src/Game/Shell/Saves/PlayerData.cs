namespace MyGame;

/// <summary>The player's coins, balls and trails. Every change saves the whole record at once.</summary>
public partial class PlayerData : IDisposable
{
    public const string PLAYERDATA_KEY = "player_data";
    public const string FILEPATH = "data.hoardbox";
    public const string PAID_RESULT_KEY = "paid_result";

    readonly SaveFile _file = new(FILEPATH);
    readonly InternalPlayerData _record;
    List<int>? _newCharacterList = [];
    PaidResult? _paidResult;

    public PlayerData()
    {
        // Made even for a returning player, whom a table without the first ball or trail would fail later and less clearly.
        var fresh = NewRecord();
        _record = _file.Load<InternalPlayerData>(PLAYERDATA_KEY) ?? fresh;
        AddWhatEveryoneOwns();
        _paidResult = _file.Load<PaidResult>(PAID_RESULT_KEY);
        if (_record == fresh)
            Save();
        GameLog.Log(Json.Write(_record));
    }

    public long coin => _record.coin;
    public int CharacterId => _record.characterId;
    public int TrailId => _record.trailId;
    public int CharacterLevel => GetCharacter(CharacterId)?.level ?? 0;
    public int OwnedCharacterCount => _record._ownedCharacters.Count;
    public int OwnedTrailCount => _record._ownedTrails.Count;

    /// <summary>A level's result whose coins are saved, but which the saved progress may still lack.</summary>
    public PaidResult? PaidResult => _paidResult;

    /// <summary>A new ball waits to be announced.</summary>
    public bool NewCharacterSign { get; set; }

    static GameDataHub Tables => Module<GameDataHub>.Required;

    public CharacterData? GetCharacter(int id) => _record._ownedCharacters.Find(character => character.id == id);

    public CharacterData? GetCharacterData(int id) => GetCharacter(id);

    public TrailData? GetTrailData(int id) => _record._ownedTrails.Find(trail => trail.id == id);

    public bool HaveCharacter(int id) => GetCharacter(id) is not null;

    public bool HaveTrail(int id) => GetTrailData(id) is not null;

    public void SwitchCharacter(int id)
    {
        if (Tables.GetData<BallConfigData>(id) is null || id == CharacterId || !HaveCharacter(id))
        {
            GameLog.LogError($"Switch character error {id}");
            return;
        }
        _record.characterId = id;
        Save();
    }

    public void SwitchTrail(int id)
    {
        if (id == TrailId || !HaveTrail(id))
        {
            GameLog.LogError($"Switch trail error {id}");
            return;
        }
        _record.trailId = id;
        Save();
    }

    public void AcquireCharacter(int id)
    {
        if (HaveCharacter(id))
            return;
        GameLog.Log($"Get character {id}");
        _record._ownedCharacters.Add(new CharacterData { id = id });
        SignalMgr.Instance.Raise(EGameEvent.OnGetCharacter, id);
        Save();
    }

    public void AcquireTrail(int id)
    {
        if (HaveTrail(id))
            return;
        _record._ownedTrails.Add(new TrailData { id = id });
        SignalMgr.Instance.Raise(EGameEvent.OnGetTrail, id);
        GameLog.Log($"Get trail {id}");
        Save();
    }

    public void UpgradeCharacter(int id)
    {
        if (GetCharacter(id) is not { } character || Tables.GetData<BallConfigData>(id) is not { } row)
        {
            GameLog.LogError($"Upgrade get character data error {id}");
            return;
        }
        if (character.level >= row.maxSpeed.Length - 1)
            return;

        var price = row.levelUpCost[character.level];
        if (coin < price)
        {
            GameLog.LogError("Upgrade error coin not enough");
            return;
        }
        character.level++;
        ConsumeCoin(price);
        SignalMgr.Instance.Raise(EGameEvent.OnCharacterLevelUp, id);
        Save();
    }

    public void UpgradeTrail(int id)
    {
        if (GetTrailData(id) is not { } trail || Tables.GetData<TrailConfigData>(id) is not { } row)
        {
            GameLog.LogError($"Upgrade get trail data error {id}");
            return;
        }
        if (trail.level >= row.maxLevel - 1 || coin < row.levelUpCost)
            return;

        trail.level++;
        ConsumeCoin(row.levelUpCost);
        SignalMgr.Instance.Raise(EGameEvent.OnTrailLevelUp, id);
        Save();
    }

    public void ConsumeCoin(int amount)
    {
        if (amount > 0 && amount <= coin)
            ChangeCoin(-amount);
    }

    public void RewardCoin(int amount)
    {
        if (amount > 0)
            ChangeCoin(amount);
    }

    /// <summary>
    /// Pays a level's coins in the same write that keeps the result they are paid for. The progress is saved after this,
    /// so a game stopped between the two saves still has the result here, to be recorded at its next start.
    /// </summary>
    public void PayResult(PaidResult result, int amount)
    {
        _paidResult = result;
        _file.Set(PAID_RESULT_KEY, result);
        if (amount > 0)
            ChangeCoin(amount);
        else
            Save();
    }

    /// <summary>The saved progress holds the paid result now.</summary>
    public void ForgetPaidResult()
    {
        if (_paidResult is null)
            return;
        _paidResult = null;
        _file.Set<PaidResult>(PAID_RESULT_KEY, null);
        Save();
    }

    /// <summary>Keeps the very list that it is given, so that the caller's later changes to it show here.</summary>
    public void SetNewCharacter(List<int>? list)
    {
        _newCharacterList = list;
        NewCharacterSign = HaveNewCharacter();
    }

    public bool HaveNewCharacter() => _newCharacterList is { Count: > 0 };

    public bool IsNewCharacter(int id) => _newCharacterList?.Contains(id) ?? false;

    public void MarkCharacterViewed(int id) => _newCharacterList?.Remove(id);

    public void Save() => _file.Save(PLAYERDATA_KEY, _record);

    /// <summary>Nothing is left to do: every change has been saved.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);

    static InternalPlayerData NewRecord()
    {
        // The tables were not taken without these rows.
        var (ball, trail) = (Tables.GameConfigData.initCharacter, Tables.GameConfigData.initTrail);
        return new InternalPlayerData
        {
            characterId = ball,
            trailId = trail,
            _ownedCharacters = [new CharacterData { id = ball }],
            _ownedTrails = [new TrailData { id = trail }],
        };
    }

    /// <summary>On every load, so that a gift which a later version adds reaches those who already play.</summary>
    void AddWhatEveryoneOwns()
    {
        foreach (var row in Tables.GetRows<BallConfigData>())
        {
            if (row.GetMethod() == EGetMethod.Owned && !HaveCharacter(row.id))
                _record._ownedCharacters.Add(new CharacterData { id = row.id });
        }
        foreach (var row in Tables.GetRows<TrailConfigData>())
        {
            if (row.GetMethod() == EGetMethod.Owned && !HaveTrail(row.id))
                _record._ownedTrails.Add(new TrailData { id = row.id });
        }
    }

    void ChangeCoin(int difference)
    {
        _record.coin += difference;
        SignalMgr.Instance.Raise(EGameEvent.CoinChanged);
        Save();
    }
}
