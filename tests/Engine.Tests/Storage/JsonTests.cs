/*
 * Checks how Json writes an object's public fields and reads text over an existing object. Knight
 * and Person hold one example of each rule: an inherited field, a null string, an enum, a list, a
 * nested object, a field left out and a property.
 */
namespace CinderMarch.Engine.Tests.Storage;

using System.Text.Json;
using CinderMarch.Engine.Storage;

public sealed class JsonTests
{
    [Fact]
    public void A_record_is_its_public_fields_with_those_of_its_base_first() =>
        Assert.Equal("""{"Id":7,"Name":"","Day":1,"Scores":[1,2],"Squire":{"Id":7}}""", Json.Write(new Knight()));

    [Fact]
    public void Reading_replaces_what_is_named_and_keeps_the_rest()
    {
        var knight = new Knight { Name = "Oswin" };
        Json.ReadOver("""{"Scores":[9],"Squire":null,"Linked":3,"Unknown":true}""", knight);
        // The null for Squire and the unknown name are passed over, and the list is replaced, not
        // added to.
        Assert.Equal("""{"Id":7,"Name":"Oswin","Day":1,"Scores":[9],"Squire":{"Id":7}}""", Json.Write(knight));
        Assert.Equal(0, knight.Linked);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Id":1,"Scores":"none"}""")]
    public void A_text_of_another_shape_is_refused_and_changes_nothing(string json)
    {
        var knight = new Knight();
        Assert.ThrowsAny<JsonException>(() => Json.ReadOver(json, knight));
        // In the last case a valid Id stands before the bad Scores, so nothing may be assigned
        // until the whole text has been read.
        Assert.Equal(7, knight.Id);
    }

    public class Person
    {
        public int Id = 7;
    }

    public sealed class Knight : Person
    {
        public string? Name;
        /// <summary>
        /// Written as its number, 1.
        /// </summary>
        public DayOfWeek Day = DayOfWeek.Monday;
        public List<int> Scores = [1, 2];
        public Person Squire = new();
        [NonSerialized] public int Linked;

        public int Best => Scores.Max();
    }
}
