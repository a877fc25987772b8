/*
 * Checks the order in which singletons, modules and entity components are created, initialised and
 * updated. The small classes at the end note each call in the Journal, so an expected text is also
 * an expected order. DeepCopy stands in for saving and loading: what comes out of it is treated as
 * loaded, and Init then completes it with whatever it lacks.
 */
using Quon.Util;

namespace NibbleNook.Tests.Game.Framework;

public class ModuleTests
{
    [Fact]
    public void Singletons_are_updated_from_the_next_pass_on_in_the_order_in_which_their_classes_registered()
    {
        using var app = new TestApp();
        // Ticker<bool> is first touched inside the first pass and so registers while the pass is
        // running. It has to wait for the next one.
        Ticker<int>.Instance.Tick = () => Ticker<bool>.Instance.Tick = () => Journal.Note("newcomer");
        Ticker<string>.Instance.Tick = () => Journal.Note("second");
        // Constructing a second Ticker<int> does not register it. It is updated only once it
        // becomes the Instance, and then takes over the first place of its class.
        var spare = new Ticker<int> { Tick = () => Journal.Note("spare") };
        Assert.Equal("second", Pass());
        Assert.Equal("second newcomer", Pass());

        Ticker<int>.Instance = spare;
        Assert.Equal("spare second newcomer", Pass());
        // The exception leaves Update and ends the pass, so newcomer is not reached. Pass also
        // stops before it takes the journal, which still holds the note of spare.
        Ticker<string>.Instance.Tick = () => throw new TimeoutException();
        Assert.Throws<TimeoutException>(Pass);
        Assert.Equal("spare", Journal.Take());

        static string Pass()
        {
            SingletonManager.Instance.Update(1);
            return Journal.Take();
        }
    }

    /// <summary>
    /// In the last row GuideModel is saved second but asked for before Init, so it comes first.
    /// StateModel follows from the save, and GameModel, which is in neither list, is added last.
    /// </summary>
    [Theory]
    [InlineData("", "", "GameModel GuideModel StateModel")]
    [InlineData("StateModel", "", "StateModel GameModel GuideModel")]
    [InlineData("", "StateModel GameModel", "StateModel GameModel GuideModel")]
    [InlineData("GuideModel", "StateModel GuideModel", "GuideModel StateModel GameModel")]
    public void Modules_come_in_the_order_asked_for_then_saved_then_missing(string askedFor, string saved, string order)
    {
        using var app = new TestApp();
        Ask(ModuleManager.Instance, saved);
        var game = ModuleManager.Instance.DeepCopy();
        Ask(game, askedFor);

        game.Init();

        // The list is read from a copy of the manager, so it shows the order that a save would
        // carry.
        var modules = (List<Module>)game.DeepCopy().GetField("modulelList")!;
        Assert.Equal(order, string.Join(' ', modules.Select(module => module.GetType().Name)));
        Assert.Equal(saved.Contains("Guide", StringComparison.Ordinal), game.GetModule<GuideModel>().isLoadData);
        Assert.Equal(Setup.Current.Version, game.Version);

        static void Ask(ModuleManager manager, string names) =>
            names.Split(' ').ForEach(name => name != "", name => manager.GetModule(TypeExtend.GetTypeByName(name)!));
    }

    /// <summary>
    /// A second module of the same type is not taken, so only first is heard. The word sent before
    /// Init reaches no handler, and a type that is no module gives null.
    /// </summary>
    [Fact]
    public void A_module_is_initialised_with_its_handlers_and_hears_the_frame_loop()
    {
        using var app = new TestApp();
        var game = ModuleManager.Instance;
        game.AddModel(new Noisy("first"));
        game.AddModel(new Noisy("second"));
        Assert.Null(game.GetModule(typeof(World)));
        Base.Dispatch("Word");

        game.Init();
        SingletonManager.Instance.Update(2);
        Base.Dispatch("Word");

        Assert.Equal("first.update2 first.word", Journal.Take());
    }

    /// <summary>
    /// Door looks for Rug, which is not there yet, Lamp finds the finished Door, and Rug does not
    /// find itself. The second Door is not added, so it leaves no note.
    /// </summary>
    [Fact]
    public void A_new_entity_initialises_each_component_before_it_or_a_later_one_can_be_found()
    {
        using var app = new TestApp();
        var room = new Room();

        room.Init();
        room.AddComponent<Door>();
        room.Update(1);
        Assert.Equal("Door(-) Lamp(Door) Rug(-) Door Lamp Rug", Journal.Take());

        var lamp = room.GetComponent<Lamp>()!;
        room.RemoveComponent<Lamp>();
        Base.Dispatch("Word");
        room.Dispose();
        Base.Dispatch("Word");
        // Only the first word is heard, by the two components that are left and in the reverse of
        // the order in which they were added. After Dispose the second word reaches nobody.
        Assert.Equal("Rug.word Door.word", Journal.Take());
        Assert.True(lamp.IsDispos);
        Assert.Empty(room.GetComponents());
    }

    /// <summary>
    /// Lamp comes first in the loaded order, but its lookup has Door initialised before it, and
    /// Door finds the Rug that was added. The notes therefore read Rug, Door, Lamp, while updates
    /// keep the loaded order with Rug at the end.
    /// </summary>
    [Fact]
    public void A_loaded_entity_keeps_its_order_adds_what_is_missing_and_initialises_each_once_on_demand()
    {
        using var app = new TestApp();
        var old = new Room();
        old.AddComponent<Lamp>();
        old.AddComponent<Door>();
        var room = old.DeepCopy();
        SerializeManager.Instance.OnDeSerialized();
        Journal.Take();

        room.Init();
        room.Update(1);

        Assert.Equal("Rug(-) Door(Rug) Lamp(Door) Lamp Door Rug", Journal.Take());
    }

    /// <summary>
    /// Each closed type, such as Ticker&lt;int&gt;, is a singleton class of its own with its own
    /// Instance.
    /// </summary>
    private sealed class Ticker<T> : Singleton<Ticker<T>>
    {
        public Action? Tick { get; set; }

        public override void Update(float time) => Tick?.Invoke();
    }

    private sealed class Noisy(string name) : Module
    {
        public override void Update(float time) => Journal.Note($"{name}.update{time}");

        [ListenEventType("Word")]
        private void OnWord() => Journal.Note($"{name}.word");
    }

    private sealed class Room : Entity
    {
        public Room()
        {
        }

        /// <summary>
        /// DeepCopy builds the copy through this constructor, and the base class reads the
        /// components from the record.
        /// </summary>
        private Room(SaveRecord record)
            : base(record)
        {
        }

        protected override void InitComponents()
        {
            AddComponent<Door>();
            AddComponent<Lamp>();
            AddComponent<Rug>();
        }
    }

    /// <summary>Looks for one sibling when it is initialised, and notes whether it found it.</summary>
    private abstract class Fitting<TSibling> : EntityComponent
        where TSibling : class, IComponent
    {
        public override void Init(IEntity parent)
        {
            base.Init(parent);
            Journal.Note($"{GetType().Name}({GetCom<TSibling>()?.GetType().Name ?? "-"})");
        }

        public override void Update(float deltaTime) => Journal.Note(GetType().Name);

        [ListenEventType("Word")]
        protected void OnWord() => Journal.Note($"{GetType().Name}.word");
    }

    private sealed class Door() : Fitting<Rug>
    {
        private Door(SaveRecord record)
            : this()
        {
        }
    }

    private sealed class Lamp() : Fitting<Door>
    {
        private Lamp(SaveRecord record)
            : this()
        {
        }
    }

    /// <summary>
    /// It looks for its own type, to show that a component cannot be found during its own Init. It
    /// has no loading constructor, so a room that is to be copied must not hold one yet.
    /// </summary>
    private sealed class Rug : Fitting<Rug>;
}
