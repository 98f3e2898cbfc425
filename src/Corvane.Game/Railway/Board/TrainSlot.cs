using System.Globalization;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Railway.Board;

/// <summary>One parking slot of the board: its train, or that train's symbol while it is out on the track.</summary>
public sealed partial class TrainSlot : Behaviour
{
    /// <summary>Where the train and the symbol stand in the slot.</summary>
    public static readonly Vector2 UITrainInitPos = new(0, 50);

    const float Quick = 0.1f;
    const float Beat = 0.2f;

    /// <summary>A drag or a combo is moving the slot's pictures.</summary>
    bool isLent;

    // Each of these properties has one tween at a time, so that the last wish always wins.
    Tween? trainSequence;
    Tween? symbolSequence;
    Tween? trainFade;
    Tween? symbolFade;

    public required Image TrainImage { get; init; }

    public required Image SymbolImage { get; init; }

    public required TrainMover TrainMover { get; init; }

    /// <summary>The numbers on the badges of the train and of the symbol.</summary>
    public required IReadOnlyList<Label> levelTexts { get; init; }

    public required SceneObject targetArea { get; init; }

    public SceneObject rectTransform => Object;

    public int TrainSlotIndex { get; set; }

    public MainSlotContainer SlotContainer { get; set; } = null!;

    /// <summary>The train that it shows.</summary>
    public TrainData? TrainData { get; private set; }

    /// <summary>The train that the saved game has here, which an animation may not have caught up with.</summary>
    public TrainData? SavedTrain => Storage.GetItemAtPosition(TrainSlotIndex);

    public bool IsOnTrack => Storage.IsMovingAtSlot(TrainSlotIndex);

    /// <summary>The train's picture with its badge; they fade and scale together.</summary>
    internal SceneObject Train => TrainImage.Object;

    internal SceneObject Symbol => SymbolImage.Object;

    Storage Storage => SlotContainer.storage;

    /// <summary>An animation has the pictures to itself. It ends by showing what the saved game holds by then.</summary>
    bool IsBusy => isLent || awaitsReveal || IsMerging;

    public void PopulateWithTrainData(TrainData? trainData, MainSlotContainer sc, bool animated)
    {
        SlotContainer = sc;
        if (IsBusy)
            return;
        TrainData = trainData;
        mergeTrainImage.SetActive(false);
        Train.AnchoredPosition = UITrainInitPos;
        if (trainData == null)
        {
            Train.SetActive(false);
            Symbol.SetActive(false);
            return;
        }
        Dress(trainData);
        bool onTrack = IsOnTrack;
        if (animated && !onTrack)
        {
            FadeTrainIn(Beat);
            FadeSymbolOut(Quick);
            return;
        }
        Train.SetScale(1);
        Show(Train, !onTrack);
        Show(Symbol, onTrack);

        static void Show(SceneObject picture, bool shown)
        {
            picture.SetActive(shown);
            picture.Opacity = shown ? 1 : 0;
        }
    }

    public bool CheckInRange(TrainMover mover) => mover.IsOver(targetArea);

    /// <summary>Hands the pictures over to a drag or a combo, at rest; changes to the slot wait for <see cref="TakeBack"/>.</summary>
    internal void Lend()
    {
        FinishMerge();
        SkipCrate();
        StopTweens();
        (Train.Opacity, isLent) = (1, true);
        Symbol.SetActive(IsOnTrack);
    }

    internal void TakeBack()
    {
        isLent = false;
        ShowSavedTrain();
    }

    internal void FadeTrainIn(float seconds, float delay = 0)
    {
        Train.SetActive(true);
        Train.SetScale(1);
        Replace(ref trainFade, Train.TweenOpacity(1, seconds).SetDelay(delay));
    }

    internal Tween FadeSymbolOut(float seconds) =>
        Replace(ref symbolFade, Symbol.TweenOpacity(0, seconds).OnComplete(() => Symbol.SetActive(false)));

    internal void FadeSymbolIn()
    {
        Symbol.Opacity = 0;
        Replace(ref symbolFade, Symbol.TweenOpacity(1, Beat));
    }

    protected override void OnDestroy() => Storage.CurrentlyMergingSlots.Remove(this);

    static Tween Replace(ref Tween? running, Tween next)
    {
        running?.Kill();
        return running = next;
    }

    static void SetSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    void ShowSavedTrain()
    {
        StopTweens();
        Symbol.SetScale(1);
        PopulateWithTrainData(SavedTrain, SlotContainer, animated: false);
    }

    void StopTweens()
    {
        trainSequence?.Kill();
        symbolSequence?.Kill();
        trainFade?.Kill();
        symbolFade?.Kill();
    }

    void Dress(TrainData train)
    {
        if (TrainImage.Sprite == train.UILocomotive)
            return;
        SetSprite(TrainImage, train.UILocomotive);
        SetSprite(SymbolImage, train.UISymbolLocomotive);
        foreach (var text in levelTexts)
        {
            text.Text = train.Power.ToString(CultureInfo.InvariantCulture);
            text.Object.Parent!.SetActive(!train.IsGift);
        }
    }
}
