using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>A house that goes up in stages as its score rises.</summary>
public sealed class Building : ScoreBuildingBase
{
    private int _currentScore;
    private Stage? _activeStage;
    private bool _isLoaded;

    /// <summary>Raised before the score is stored, and also for a score too high to be stored.</summary>
    public event Action<int>? CurrentScoreChanged;

    [Designer] public bool IsSaveScoreThroughSession { get; set; }
    [Designer, Names("save key")] public string SaveKey { get; set; } = "";

    /// <summary>In ascending order of their thresholds.</summary>
    [Designer] public Stage[] Stages { get; set; } = [];

    public string SavingKey => "Building." + SaveKey;
    public int MaxScore => Stages[^1].ResourcesCountForSelect;
    public override int Room => MaxScore - Score;

    public override int Score
    {
        get => _currentScore;
        set
        {
            CurrentScoreChanged?.Invoke(value);
            if (value > MaxScore)
                return;

            ActivateStageByScore(value, isInstance: false);
            _currentScore = value;

            // At once, like the prize that it earns: the cargo it was built from may be captured as gone at any time.
            SaveScore();
        }
    }

    public void ActivateStageByScore(int value, bool isInstance)
    {
        Stage? reached = null;
        foreach (var stage in Stages)
            if (stage.ResourcesCountForSelect <= value)
                reached = stage;

        if (reached == _activeStage)
            return;

        _activeStage?.OnStageEnded.Invoke();
        reached?.OnStageStarted.Invoke();
        if (isInstance)
            reached?.OnStageStartedInstance.Invoke();
        _activeStage = reached;
    }

    protected override void FirstFrame()
    {
        if (!IsSaveScoreThroughSession)
        {
            ActivateStageByScore(_currentScore, isInstance: false);
            return;
        }

        _currentScore = SaveManager.LoadUpTo(SavingKey, MaxScore);
        _isLoaded = true;
        ActivateStageByScore(_currentScore, isInstance: true);
        CurrentScoreChanged?.Invoke(_currentScore);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        SaveScore();
    }

    private void SaveScore()
    {
        if (_isLoaded)
            SaveManager.Save(SavingKey, _currentScore);
    }

    /// <summary>One look of the house, and the score from which it applies.</summary>
    public sealed class Stage
    {
        public int ResourcesCountForSelect;
        public readonly EventList OnStageStarted = new();
        public readonly EventList OnStageEnded = new();

        /// <summary>Follows <see cref="OnStageStarted"/> when the stage comes from the save, not from play.</summary>
        public readonly EventList OnStageStartedInstance = new();
    }
}
