using System.Text.Json.Serialization;

namespace Corvanel;

public delegate void CurrencyCallback(Currency currency, int difference);

/// <summary>One kind of goods: how it looks, and how much of it the player has.</summary>
public sealed class Currency
{
    /// <summary>
    /// The most of one kind that anybody holds: far inside what an int counts, so that no sum of every kind, and no
    /// reward added to it, can wrap round.
    /// </summary>
    public const int MaxAmount = 10_000_000;

    private Save save = null!;

    public event CurrencyCallback? OnCurrencyChanged;

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>What a new player starts with.</summary>
    public int DefaultAmount { get; init; }
    public Sprite? Icon { get; init; }
    public CurrencyData Data { get; init; } = new();
    public FloatingCloudCase FloatingCloud { get; init; } = new();

    /// <summary>Setting it tells nobody and does not mark the save; <see cref="CurrencyController"/> does both.</summary>
    public int Amount
    {
        get => save.Amount;
        set => save.Amount = value;
    }

    public string AmountFormatted => CurrencyHelper.Format(Amount);

    public void Init() => Data.Init(this);

    public void SetSave(Save save) => this.save = save;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>The stored amount.</summary>
    public sealed class Save : ISaveObject, IJsonOnDeserialized
    {
        public const int NotSet = -1;

        public int amount = NotSet;

        public int Amount
        {
            get => amount;
            set => amount = value;
        }

        /// <summary>Whether it was read from the save, where the game never leaves an amount unset.</summary>
        public bool IsStored { get; private set; }

        public void Flush() { }

        void IJsonOnDeserialized.OnDeserialized() => IsStored = true;
    }

    /// <summary>How a cloud of this currency's icons flies across the screen.</summary>
    public sealed class FloatingCloudCase
    {
        public bool AddToCloud { get; init; }

        /// <summary>In canvas units.</summary>
        public float Radius { get; init; } = 200;
        public Template? SpecialTemplate { get; init; }
        public AudioClip? AppearAudioClip { get; init; }
        public AudioClip? CollectAudioClip { get; init; }
    }
}
