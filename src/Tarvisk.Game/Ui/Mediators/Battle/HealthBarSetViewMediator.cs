/*
 * Keeps a Bar record for each tracked unit or car, and its model in the view model's Units list.
 * Enemies and cars come and go through the collection events wired in Initialize, while the hero's
 * bar is made by Enable or by a spawn. New bars pass through Add and leave through Remove, which
 * keep the two lists in step. LateTick places the bars each frame and drops those whose body no
 * longer exists. Subscriptions that belong to one bar sit in its Listeners and end with it.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

/// <summary>Keeps a health bar over the hero, every active enemy and the car being chased.</summary>
public sealed class HealthBarSetViewMediator(
    IWindowModelsFactory models,
    IActiveEnemyProvider enemies,
    IPlayerProvider players,
    IConfigProviderService configs,
    IMissionCarsRepository cars
) : IViewMediator, IInitializable, ILateTickable, IDisposable
{
    readonly CompositeDisposable listeners = [];
    readonly List<Bar> bars = [];
    HealthBarSetPopupViewModel viewModel = null!;

    HealthBarSettings Settings => configs.Require<HealthBarSettings>();

    public void Initialize()
    {
        viewModel = models.Build<HealthBarSetPopupViewModel>().PresentedBy(this);
        listeners.Add(enemies.ActiveEnemy.Added.Subscribe(added => AddEnemy(added.Value)));
        listeners.Add(enemies.ActiveEnemy.Removed.Subscribe(removed => RemoveUnit(removed.Value.Unit)));
        listeners.Add(cars.MissionCars.Added.Subscribe(added => AddCar(added.Value)));
        listeners.Add(cars.MissionCars.Removed.Subscribe(removed => RemoveCar(removed.Value)));
    }

    public void Enable()
    {
        // Removing the handler first leaves just one attached if Enable runs twice in a row.
        players.OnSpawnPlayer -= SpawnPlayerHealthBar;
        players.OnSpawnPlayer += SpawnPlayerHealthBar;
        // A hero who spawned before this point raises no event for it, so his bar is made here.
        if (players.Player is { } player && player.Exists())
            SpawnPlayerHealthBar(player);
        viewModel.Show.Execute(null);
    }

    public void Disable()
    {
        players.OnSpawnPlayer -= SpawnPlayerHealthBar;
        RemoveUnit(players.Player);
    }

    public void LateTick()
    {
        var camera = Camera.Main;
        var hero = players.Player is { } player && player.Exists() ? FigureOf(player) : default;
        // Counted backwards because Remove shortens the list: the entries that shift down have
        // already been visited.
        for (var i = bars.Count - 1; i >= 0; i--)
        {
            var (subject, body, model, _) = bars[i];
            if (!body.Exists())
                Remove(subject);
            else if (model.HeadBone.Value is { } head && head.Exists())
            {
                model.HeadPosition.Value = head.Position;
                model.Hero.Value = subject == players.Player ? default : hero;
                model.UpdatePosition.Execute(camera);
            }
        }
    }

    static StandingFigure FigureOf(IUnit unit)
    {
        // The body's position is taken as the feet: at height 1, a body 1.8 tall has its top at
        // 2.8.
        var feet = unit.Body.Position;
        return new(feet, feet + Vector3.Up * unit.Body.Height);
    }

    public void Dispose()
    {
        listeners.Clear();
        bars.ForEach(bar => bar.Listeners.Clear());
    }

    /// <summary>
    /// When the hero already has a bar AddUnit returns null, and the whole call after it is
    /// skipped, so no second danger watch is made.
    /// </summary>
    void SpawnPlayerHealthBar(IUnit player) =>
        AddUnit(player)?.Listeners.Add(player.Health.ReactiveHealth.Subscribe(_ => SetDanger(player.Health.Normalize)));

    /// <summary>
    /// Health passes through the pattern's curve first, so HealthCondition is compared with the
    /// curve's output and not with the health itself.
    /// </summary>
    void SetDanger(float health) =>
        viewModel.IsDanger.Value =
            Settings.player.healthPattern.Evaluate(health) <= Settings.player.LowHealthAnimation.HealthCondition;

    void AddEnemy(EnemyController enemy)
    {
        if (AddUnit(enemy.Unit) is { } bar)
            bar.Listeners.Add(
                enemy.Bot.HasToken.Subscribe(hasToken =>
                {
                    bar.Model.HasAttackToken.Value = hasToken;
                    // The one about to strike is rimmed in red as well as marked, so that it reads at a glance.
                    enemy.Unit.Animator.HighlightEffect?.Warning = hasToken;
                })
            );
    }

    /// <returns>Nothing for a unit that already has its bar.</returns>
    Bar? AddUnit(IUnit unit)
    {
        // Enable can meet a hero whose bar is still up, and a second bar would double his watches.
        if (bars.Exists(bar => bar.Subject == unit))
            return null;

        var model = new HealthBarViewModel();
        CompositeDisposable watches =
        [
            unit.Health.ReactiveHealth.Subscribe(_ => model.Health.Value = unit.Health.Normalize),
            unit.Animator.Invisible.Subscribe(invisible => model.IsInvisible.Value = invisible),
        ];
        var look = unit.Team == UnitType.Player ? Settings.player : Settings.enemy;
        return Add(new Bar(unit, unit.Body.Transform, model, watches), unit.Animator.GetBone(HumanBone.Head), look);
    }

    void AddCar(ICar car)
    {
        // The test is made once, as the car is added: a car that becomes the hiding one later gets
        // no bar from here.
        if (car.Type != CarType.Mission || car != cars.HidingFromChaseCar)
            return;

        var model = new HealthBarViewModel();
        var watch = car.Health.Subscribe(health =>
        {
            // An undamaged or crashed car shows no bar; at 90 of 120 it shows one filled to 0.75.
            model.IsInvisible.Value = health == car.MaxHealth || car.IsCrashed;
            model.Health.Value = (float)health / car.MaxHealth;
        });
        Add(new Bar(car, car.Body, model, [watch]), car.Handle.Transform, Settings.enemy);
    }

    Bar Add(Bar bar, Transform head, HealthBarConfiguration look)
    {
        // The head and the look are set before the model joins Units, so the view made for it
        // finds them ready.
        bar.Model.HeadBone.Value = head;
        bar.Model.Configuration.Value = look;
        bars.Add(bar);
        viewModel.Units.Add(bar.Model);

        // Only now is there a view to place.
        bar.Model.Init.Execute(head.Position, Camera.Main);
        return bar;
    }

    void RemoveUnit(IUnit? unit) => Remove(unit);

    void RemoveCar(ICar car) => Remove(car);

    void Remove(object? subject)
    {
        // A subject without a bar, null included, is passed over. This lets the Removed event
        // arrive after LateTick has already dropped the same bar.
        if (bars.Find(bar => bar.Subject == subject) is not { } found)
            return;

        bars.Remove(found);
        found.Listeners.Clear();
        viewModel.Units.Remove(found.Model);
    }

    /// <summary>
    /// Subject is a plain object so that units and cars can share one list; the searches compare it
    /// by reference.
    /// </summary>
    sealed record Bar(object Subject, Transform Body, HealthBarViewModel Model, CompositeDisposable Listeners);
}
