/*
 * Supplies the raw text from which PresidentData answers its questions about presidents; nothing
 * here parses or checks it. PresidentData.Set passes the rows one at a time to AddPresident, which
 * strips tabs, splits at "|" and stores each field by position under a key word and the row's ID.
 * Column order must therefore match kPresidentKeys: a row with too few fields throws while
 * loading, while a stray "|" inside a text silently shifts the fields after it. Lists derived from
 * names, parties and facts are cached under the table version given to Set, so editing those
 * without a new version leaves old lists in use.
 */
namespace Slingshot.Game.Data;

/// <summary>
/// The president rows as compiled into the game, one row per president plus the two alien avatars.
/// Twelve fields separated by "|", each padded with tabs (the loader strips every tab):
/// ID | name | number | begin date | end date | parties | vice presidents | mouth x | mouth y |
/// nicknames | quotes | facts.
/// Dates are month/day/year. A president with two terms that were not back to back has one row:
/// numbers, dates and vice-president lists hold one entry per term joined by "@"; an empty end date
/// means still in office. Parties are joined by ",", vice presidents of one term by "/", nicknames,
/// quotes and facts by "~". Every fact is a past-tense verb phrase (or begins with "is" or contains
/// "appears") so that it reads after both "Which president " and ", and I ".
/// The mouth is where the portrait's mouth is drawn: 160 plus its offset from the portrait's centre,
/// y up. ID 24 has no row: it is the second term of row 22.
/// An entry should be true of its own president alone; one that is also true of others is listed in
/// <see cref="AlsoTrueTable"/>, and every quotation's source is in docs/sources.md.
/// </summary>
public static class PresidentTable
{
    /// <summary>
    /// Only the ID is trimmed on loading, and list entries are compared whole, so a space after the
    /// comma in "Whig,No party" would stop "No party" from matching. Begin and end dates pair up by
    /// position around "@": row 22 gives 3/4/1885 to 3/4/1889, then 3/4/1893 to 3/4/1897, the term
    /// ID 24 selects. Row 45 ends in "1/20/2021@", so its second term runs to the clock's now. IDs
    /// 80 and 81 lie above both list limits, 60 and 46. A new row 47 would appear in the
    /// name-sorted list, but in the party and fact lists only once kHighestPresidentID is raised.
    /// </summary>
    public static readonly string[] Rows =
    [
        "\t1\t|\tGeorge Washington\t|\t1\t|\t4/30/1789\t|\t3/4/1797\t|\tNo party\t|\tJohn Adams\t|\t160\t|\t108\t|" +
        "\tFather of His Country\t|" +
        "\tObserve good faith and justice towards all nations; cultivate peace and harmony with all.~'Tis our true policy to steer clear of permanent alliances with any portion of the foreign world.\t|" +
        "\twas the first president of the United States~led the Continental Army in the American Revolution~presided over the Constitutional Convention in 1787~was the only president elected unanimously by the Electoral College~never lived in the White House~appears on the one-dollar bill~is carved into Mount Rushmore\t",
        "\t2\t|\tJohn Adams\t|\t2\t|\t3/4/1797\t|\t3/4/1801\t|\tFederalist\t|\tThomas Jefferson\t|\t160\t|\t108\t|" +
        "\tAtlas of Independence\t|" +
        "\tMay none but honest and wise men ever rule under this roof.~Facts are stubborn things.\t|" +
        "\twas the first president to live in the White House~was the first vice president of the United States~defended the British soldiers after the Boston Massacre~was the father of a future president~died on July 4, 1826, the same day as Thomas Jefferson\t",
        "\t3\t|\tThomas Jefferson\t|\t3\t|\t3/4/1801\t|\t3/4/1809\t|\tDemocratic-Republican\t|\tAaron Burr/George Clinton\t|\t160\t|\t108\t|" +
        "\tSage of Monticello\t|" +
        "\tWe are all Republicans, we are all Federalists.~I cannot live without books.\t|" +
        "\twas the main author of the Declaration of Independence~bought the Louisiana Territory from France~sent Lewis and Clark to explore the West~founded the University of Virginia~appears on the nickel~died on July 4, 1826, the same day as John Adams~is carved into Mount Rushmore\t",
        "\t4\t|\tJames Madison\t|\t4\t|\t3/4/1809\t|\t3/4/1817\t|\tDemocratic-Republican\t|\tGeorge Clinton/Elbridge Gerry\t|\t160\t|\t108\t|" +
        "\tFather of the Constitution\t|" +
        "\tIf men were angels, no government would be necessary.\t|" +
        "\twas the shortest president, at five feet four inches tall~wrote the first draft of the Bill of Rights~led the country during the War of 1812~had to flee Washington when British troops burned the White House in 1814\t",
        "\t5\t|\tJames Monroe\t|\t5\t|\t3/4/1817\t|\t3/4/1825\t|\tDemocratic-Republican\t|\tDaniel D. Tompkins\t|\t160\t|\t108\t|" +
        "\tThe Last Cocked Hat\t|" +
        "\tThe American continents ... are henceforth not to be considered as subjects for future colonization by any European powers.\t|" +
        "\twarned Europe to stay out of the Americas with the Monroe Doctrine~was wounded at the Battle of Trenton in the American Revolution~is the namesake of Monrovia, the capital of Liberia~died on July 4, 1831~gained Florida from Spain in a treaty\t",
        "\t6\t|\tJohn Quincy Adams\t|\t6\t|\t3/4/1825\t|\t3/4/1829\t|\tDemocratic-Republican,National Republican\t|\tJohn C. Calhoun\t|\t160\t|\t108\t|" +
        "\tOld Man Eloquent\t|" +
        "\tBut she goes not abroad, in search of monsters to destroy.\t|" +
        "\twas the son of another president~was chosen by the House of Representatives after the election of 1824~served in the House of Representatives after being president~liked to swim in the Potomac River early in the morning\t",
        "\t7\t|\tAndrew Jackson\t|\t7\t|\t3/4/1829\t|\t3/4/1837\t|\tDemocratic\t|\tJohn C. Calhoun/Martin Van Buren\t|\t160\t|\t108\t|" +
        "\tOld Hickory\t|" +
        "\tIt is to be regretted that the rich and powerful too often bend the acts of government to their selfish purposes.\t|" +
        "\tled American troops to victory at the Battle of New Orleans~was taken prisoner by the British as a boy during the American Revolution~survived the first attempt to kill a sitting president~signed the Indian Removal Act~appears on the twenty-dollar bill\t",
        "\t8\t|\tMartin Van Buren\t|\t8\t|\t3/4/1837\t|\t3/4/1841\t|\tDemocratic\t|\tRichard M. Johnson\t|\t160\t|\t108\t|" +
        "\tThe Little Magician~Old Kinderhook\t|" +
        "\tUnlike all who have preceded me, the Revolution that gave us existence as one people was achieved at the period of my birth.\t|" +
        "\twas the first president born a citizen of the United States~grew up speaking Dutch as a first language~helped found the Democratic Party~was in office during the Panic of 1837\t",
        "\t9\t|\tWilliam Henry Harrison\t|\t9\t|\t3/4/1841\t|\t4/4/1841\t|\tWhig\t|\tJohn Tyler\t|\t160\t|\t108\t|" +
        "\tOld Tippecanoe\t|" +
        "\tThe only legitimate right to govern is an express grant of power from the governed.\t|" +
        "\tgave the longest inaugural address in history~served the shortest time in office, just 31 days~was the first president to die in office~was the grandfather of a future president~led American troops at the Battle of Tippecanoe in 1811\t",
        "\t10\t|\tJohn Tyler\t|\t10\t|\t4/4/1841\t|\t3/4/1845\t|\tWhig,No party\t|\t\t|\t160\t|\t108\t|" +
        "\tHis Accidency\t|" +
        "\tFor the first time in our history the person elected to the Vice-Presidency of the United States, by the happening of a contingency provided for in the Constitution, has had devolved upon him the Presidential office.\t|" +
        "\twas the first vice president to become president when a president died~had fifteen children, more than any other president~was thrown out of the Whig Party while in office~signed the resolution to annex Texas three days before leaving office~was later elected to the Confederate Congress\t",
        "\t11\t|\tJames K. Polk\t|\t11\t|\t3/4/1845\t|\t3/4/1849\t|\tDemocratic\t|\tGeorge M. Dallas\t|\t160\t|\t108\t|" +
        "\tYoung Hickory\t|" +
        "\tNo President who performs his duties faithfully and conscientiously can have any leisure.\t|" +
        "\tled the country during the Mexican-American War~gained California and the Southwest for the United States~settled the Oregon border with Great Britain~kept a promise to serve only one term\t",
        "\t12\t|\tZachary Taylor\t|\t12\t|\t3/4/1849\t|\t7/9/1850\t|\tWhig\t|\tMillard Fillmore\t|\t160\t|\t108\t|" +
        "\tOld Rough and Ready\t|" +
        "\tIn the discharge of these duties my guide will be the Constitution, which I this day swear to 'preserve, protect, and defend.'\t|" +
        "\tled American troops to victory at the Battle of Buena Vista~kept a war horse named Old Whitey on the White House lawn~fell ill and died after a hot Fourth of July celebration in 1850~was a second cousin of James Madison\t",
        "\t13\t|\tMillard Fillmore\t|\t13\t|\t7/9/1850\t|\t3/4/1853\t|\tWhig\t|\t\t|\t160\t|\t108\t|" +
        "\tThe Wool Carder President\t|" +
        "\tOur true mission is not to propagate our opinions or impose upon other countries our form of government by artifice or force, but to teach by example.\t|" +
        "\twas the last president from the Whig Party~sent Commodore Perry to open trade with Japan~signed the Compromise of 1850~set up the first library in the White House~was the first chancellor of the University of Buffalo\t",
        "\t14\t|\tFranklin Pierce\t|\t14\t|\t3/4/1853\t|\t3/4/1857\t|\tDemocratic\t|\tWilliam R. King\t|\t160\t|\t108\t|" +
        "\tHandsome Frank\t|" +
        "\tYou have summoned me in my weakness; you must sustain me by your strength.\t|" +
        "\twas the only president from New Hampshire~gave an inaugural address entirely from memory~made the Gadsden Purchase from Mexico~signed the Kansas-Nebraska Act\t",
        "\t15\t|\tJames Buchanan\t|\t15\t|\t3/4/1857\t|\t3/4/1861\t|\tDemocratic\t|\tJohn C. Breckinridge\t|\t160\t|\t108\t|" +
        "\tOld Buck\t|" +
        "\tHaving determined not to become a candidate for reelection, I shall have no motive to influence my conduct in administering the Government except the desire ably and faithfully to serve my country.\t|" +
        "\twas the only president who never married~was the only president elected from Pennsylvania~was in office when Southern states began to leave the Union~welcomed the Prince of Wales to the White House in 1860\t",
        "\t16\t|\tAbraham Lincoln\t|\t16\t|\t3/4/1861\t|\t4/15/1865\t|\tRepublican,National Union\t|\tHannibal Hamlin/Andrew Johnson\t|\t160\t|\t108\t|" +
        "\tHonest Abe~The Great Emancipator\t|" +
        "\tFour score and seven years ago our fathers brought forth on this continent, a new nation, conceived in Liberty, and dedicated to the proposition that all men are created equal.~With malice toward none, with charity for all, with firmness in the right as God gives us to see the right, let us strive on to finish the work we are in.\t|" +
        "\tissued the Emancipation Proclamation~led the Union through the Civil War~gave the Gettysburg Address~was the tallest president, at six feet four inches tall~is the only president to hold a patent for an invention~appears on the penny and the five-dollar bill~is carved into Mount Rushmore\t",
        "\t17\t|\tAndrew Johnson\t|\t17\t|\t4/15/1865\t|\t3/4/1869\t|\tNational Union,Democratic\t|\t\t|\t160\t|\t108\t|" +
        "\tThe Tennessee Tailor\t|" +
        "\tOutside of the Constitution we have no legal authority more than private citizens, and within it we have only so much as that instrument gives us.\t|" +
        "\twas the first president to be impeached~worked as a tailor before going into politics~never went to school~was in office when the United States bought Alaska from Russia~was the only former president to serve in the Senate\t",
        "\t18\t|\tUlysses S. Grant\t|\t18\t|\t3/4/1869\t|\t3/4/1877\t|\tRepublican\t|\tSchuyler Colfax/Henry Wilson\t|\t160\t|\t108\t|" +
        "\tUnconditional Surrender Grant\t|" +
        "\tLet us have peace.~I propose to fight it out on this line if it takes all summer.\t|" +
        "\tled the Union Army to victory in the Civil War~accepted Robert E. Lee's surrender at Appomattox~signed the law that made Yellowstone the first national park~finished writing famous memoirs just days before dying of cancer~appears on the fifty-dollar bill\t",
        "\t19\t|\tRutherford B. Hayes\t|\t19\t|\t3/4/1877\t|\t3/4/1881\t|\tRepublican\t|\tWilliam A. Wheeler\t|\t160\t|\t108\t|" +
        "\tHis Fraudulency\t|" +
        "\tHe serves his party best who serves the country best.\t|" +
        "\twon the disputed election of 1876 by a single electoral vote~pulled federal troops out of the South, ending Reconstruction~started the White House Easter Egg Roll~had the first telephone put in the White House\t",
        "\t20\t|\tJames A. Garfield\t|\t20\t|\t3/4/1881\t|\t9/19/1881\t|\tRepublican\t|\tChester A. Arthur\t|\t160\t|\t108\t|" +
        "\tThe Preacher President~Canal Boy\t|" +
        "\tWe stand to-day upon an eminence which overlooks a hundred years of national life.\t|" +
        "\twas shot only four months after taking office~discovered a new proof of the Pythagorean theorem~led Hiram College in Ohio before the Civil War~was the last president born in a log cabin\t",
        "\t21\t|\tChester A. Arthur\t|\t21\t|\t9/19/1881\t|\t3/4/1885\t|\tRepublican\t|\t\t|\t160\t|\t108\t|" +
        "\tThe Gentleman Boss~Elegant Arthur\t|" +
        "\tMen may die, but the fabrics of our free institutions remain unshaken.\t|" +
        "\ttook office when James A. Garfield died after being shot~signed the Pendleton Act, which gave government jobs to people who passed tests~had the White House redecorated by the artist Louis Comfort Tiffany\t",
        "\t22\t|\tGrover Cleveland\t|\t22@24\t|\t3/4/1885@3/4/1893\t|\t3/4/1889@3/4/1897\t|\tDemocratic\t|\tThomas A. Hendricks@Adlai E. Stevenson\t|\t160\t|\t108\t|" +
        "\tUncle Jumbo~Grover the Good\t|" +
        "\tThough the people support the Government, the Government should not support the people.\t|" +
        "\twas elected to two terms that were not back to back~was the only president to get married in the White House~dedicated the Statue of Liberty in 1886~had secret surgery on a yacht to remove a tumor~served as mayor of Buffalo, New York\t",
        "\t23\t|\tBenjamin Harrison\t|\t23\t|\t3/4/1889\t|\t3/4/1893\t|\tRepublican\t|\tLevi P. Morton\t|\t160\t|\t108\t|" +
        "\tLittle Ben~The Human Iceberg\t|" +
        "\tMy promise is spoken; yours unspoken, but not the less real and solemn.\t|" +
        "\twas the grandson of another president~had electric lights put in the White House~welcomed six new states into the Union~served between the two terms of Grover Cleveland\t",
        "\t25\t|\tWilliam McKinley\t|\t25\t|\t3/4/1897\t|\t9/14/1901\t|\tRepublican\t|\tGarret Hobart/Theodore Roosevelt\t|\t160\t|\t108\t|" +
        "\tThe Napoleon of Protection\t|" +
        "\tWar should never be entered upon until every agency of peace has failed.\t|" +
        "\tled the country during the Spanish-American War~was the last president who fought in the Civil War~was shot at a world's fair in Buffalo, New York~campaigned for president from the front porch of a house in Canton, Ohio~appears on the old five-hundred-dollar bill\t",
        "\t26\t|\tTheodore Roosevelt\t|\t26\t|\t9/14/1901\t|\t3/4/1909\t|\tRepublican\t|\tCharles W. Fairbanks\t|\t160\t|\t108\t|" +
        "\tTeddy~The Rough Rider\t|" +
        "\tI have always been fond of the West African proverb: 'Speak softly and carry a big stick; you will go far.'\t|" +
        "\tis the reason teddy bears are called teddy bears~was the youngest person ever to become president~led the Rough Riders in the Spanish-American War~won the Nobel Peace Prize for ending a war between Russia and Japan~started the building of the Panama Canal~set up the first national wildlife refuge, on Pelican Island in Florida~is carved into Mount Rushmore\t",
        "\t27\t|\tWilliam Howard Taft\t|\t27\t|\t3/4/1909\t|\t3/4/1913\t|\tRepublican\t|\tJames S. Sherman\t|\t160\t|\t108\t|" +
        "\tBig Bill\t|" +
        "\tAnyone who has taken the oath I have just taken must feel a heavy weight of responsibility.\t|" +
        "\tlater served as Chief Justice of the Supreme Court~was the first president to throw out the first pitch of the baseball season~kept a cow named Pauline on the White House lawn~was the heaviest president\t",
        "\t28\t|\tWoodrow Wilson\t|\t28\t|\t3/4/1913\t|\t3/4/1921\t|\tDemocratic\t|\tThomas R. Marshall\t|\t160\t|\t108\t|" +
        "\tThe Schoolmaster\t|" +
        "\tThe world must be made safe for democracy.\t|" +
        "\tled the country during World War I~won the Nobel Peace Prize for working to create the League of Nations~was the only president to earn a doctorate~was the president of Princeton University~kept sheep on the White House lawn to trim the grass\t",
        "\t29\t|\tWarren G. Harding\t|\t29\t|\t3/4/1921\t|\t8/2/1923\t|\tRepublican\t|\tCalvin Coolidge\t|\t160\t|\t108\t|" +
        "\tWobbly Warren\t|" +
        "\tAmerica's present need is not heroics, but healing; not nostrums, but normalcy; not revolution, but restoration.\t|" +
        "\towned a newspaper in Marion, Ohio~was the first president elected after women won the right to vote~was the first president heard on the radio~led a government shaken by the Teapot Dome scandal~died in office in 1923\t",
        "\t30\t|\tCalvin Coolidge\t|\t30\t|\t8/2/1923\t|\t3/4/1929\t|\tRepublican\t|\tCharles G. Dawes\t|\t160\t|\t108\t|" +
        "\tSilent Cal\t|" +
        "\tAfter all, the chief business of the American people is business.~I do not choose to run for President in nineteen twenty eight.\t|" +
        "\twas the only president born on the Fourth of July~was sworn in as president by lamplight in a Vermont farmhouse~kept a pet raccoon named Rebecca~was famous for being a man of few words\t",
        "\t31\t|\tHerbert Hoover\t|\t31\t|\t3/4/1929\t|\t3/4/1933\t|\tRepublican\t|\tCharles Curtis\t|\t160\t|\t108\t|" +
        "\tThe Great Engineer~The Great Humanitarian\t|" +
        "\tOlder men declare war. But it is youth that must fight and die.\t|" +
        "\twas in office when the Great Depression began~organized food aid that fed millions of people in Europe during World War I~worked as a mining engineer around the world~is the namesake of the Hoover Dam~was the first president born west of the Mississippi River\t",
        "\t32\t|\tFranklin D. Roosevelt\t|\t32\t|\t3/4/1933\t|\t4/12/1945\t|\tDemocratic\t|\tJohn Nance Garner/Henry A. Wallace/Harry S. Truman\t|\t160\t|\t108\t|" +
        "\tFDR\t|" +
        "\tThe only thing we have to fear is fear itself.~Yesterday, December 7, 1941 - a date which will live in infamy - the United States of America was suddenly and deliberately attacked by naval and air forces of the Empire of Japan.\t|" +
        "\twas elected president four times~created the New Deal to fight the Great Depression~led the country through most of World War II~used a wheelchair after getting polio~talked to the nation in radio fireside chats~started the March of Dimes~appears on the dime\t",
        "\t33\t|\tHarry S. Truman\t|\t33\t|\t4/12/1945\t|\t1/20/1953\t|\tDemocratic\t|\tAlben W. Barkley\t|\t160\t|\t108\t|" +
        "\tGive 'Em Hell Harry\t|" +
        "\tThe President - whoever he is - has to decide. He can't pass the buck to anybody.\t|" +
        "\tdecided to use the atomic bomb to end World War II~ordered the Berlin Airlift~was given the middle initial S to honor both grandfathers~ran a men's clothing store in Kansas City~ordered an end to segregation in the armed forces~held up a newspaper that wrongly reported a win for Thomas Dewey\t",
        "\t34\t|\tDwight D. Eisenhower\t|\t34\t|\t1/20/1953\t|\t1/20/1961\t|\tRepublican\t|\tRichard Nixon\t|\t160\t|\t108\t|" +
        "\tIke\t|" +
        "\tIn the councils of government, we must guard against the acquisition of unwarranted influence, whether sought or unsought, by the military-industrial complex.\t|" +
        "\tcommanded the D-Day invasion of Normandy in World War II~signed the law that created the Interstate Highway System~sent soldiers to protect the Little Rock Nine at school~signed the law that created NASA~put a putting green outside the Oval Office\t",
        "\t35\t|\tJohn F. Kennedy\t|\t35\t|\t1/20/1961\t|\t11/22/1963\t|\tDemocratic\t|\tLyndon B. Johnson\t|\t160\t|\t108\t|" +
        "\tJFK~Jack\t|" +
        "\tAsk not what your country can do for you - ask what you can do for your country.\t|" +
        "\twas the youngest person ever elected president~was the first Catholic president~set the goal of landing astronauts on the Moon~started the Peace Corps~won a Pulitzer Prize for a book~was assassinated in Dallas, Texas~appears on the half-dollar coin\t",
        "\t36\t|\tLyndon B. Johnson\t|\t36\t|\t11/22/1963\t|\t1/20/1969\t|\tDemocratic\t|\tHubert Humphrey\t|\t160\t|\t108\t|" +
        "\tLBJ\t|" +
        "\tThe vote is the most powerful instrument ever devised by man for breaking down injustice and destroying the terrible walls which imprison men because they are different from other men.\t|" +
        "\tsigned the Civil Rights Act of 1964~was sworn in as president on Air Force One~declared a War on Poverty~signed the law that created Medicare and Medicaid~signed the Voting Rights Act of 1965\t",
        "\t37\t|\tRichard Nixon\t|\t37\t|\t1/20/1969\t|\t8/9/1974\t|\tRepublican\t|\tSpiro Agnew/Gerald Ford\t|\t160\t|\t108\t|" +
        "\tTricky Dick\t|" +
        "\tThe greatest honor history can bestow is the title of peacemaker.~I shall resign the Presidency effective at noon tomorrow.\t|" +
        "\twas the only president to resign from office~was the first president to visit China while in office~talked on the telephone with astronauts on the Moon~created the Environmental Protection Agency~ended the military draft\t",
        "\t38\t|\tGerald Ford\t|\t38\t|\t8/9/1974\t|\t1/20/1977\t|\tRepublican\t|\tNelson Rockefeller\t|\t160\t|\t108\t|" +
        "\tJerry\t|" +
        "\tMy fellow Americans, our long national nightmare is over.~I am a Ford, not a Lincoln.\t|" +
        "\twas the only president never elected as president or vice president~pardoned Richard Nixon~played center on the University of Michigan football team~survived two assassination attempts in September 1975\t",
        "\t39\t|\tJimmy Carter\t|\t39\t|\t1/20/1977\t|\t1/20/1981\t|\tDemocratic\t|\tWalter Mondale\t|\t160\t|\t108\t|" +
        "\tThe Peanut Farmer\t|" +
        "\tWar may sometimes be a necessary evil. But no matter how necessary, it is always an evil, never a good.\t|" +
        "\tgrew peanuts on a farm in Georgia~helped Egypt and Israel make peace in the Camp David Accords~won the Nobel Peace Prize in 2002~built homes with Habitat for Humanity for more than 30 years~lived to be 100 years old, longer than any other president\t",
        "\t40\t|\tRonald Reagan\t|\t40\t|\t1/20/1981\t|\t1/20/1989\t|\tRepublican\t|\tGeorge H. W. Bush\t|\t160\t|\t108\t|" +
        "\tThe Gipper~The Great Communicator\t|" +
        "\tMr. Gorbachev, tear down this wall!~In this present crisis, government is not the solution to our problem; government is the problem.\t|" +
        "\twas a Hollywood movie actor~recovered after being shot in 1981~appointed Sandra Day O'Connor, the first woman on the Supreme Court~kept a jar of jelly beans on the desk in the Oval Office~asked Mikhail Gorbachev to tear down the Berlin Wall\t",
        "\t41\t|\tGeorge H. W. Bush\t|\t41\t|\t1/20/1989\t|\t1/20/1993\t|\tRepublican\t|\tDan Quayle\t|\t160\t|\t108\t|" +
        "\tPoppy\t|" +
        "\tRead my lips: no new taxes.~And I'm President of the United States and I'm not going to eat any more broccoli.\t|" +
        "\twas a Navy pilot who was shot down in World War II~led a group of nations in the Gulf War~was the director of the CIA~went skydiving at the age of 90~was the father of a future president\t",
        "\t42\t|\tBill Clinton\t|\t42\t|\t1/20/1993\t|\t1/20/2001\t|\tDemocratic\t|\tAl Gore\t|\t160\t|\t108\t|" +
        "\tThe Comeback Kid\t|" +
        "\tThere is nothing wrong with America that cannot be cured by what is right with America.\t|" +
        "\tplayed the saxophone on a late-night TV show~served as governor of Arkansas~balanced the federal budget for the first time in nearly 30 years~was the second president to be impeached~met President John F. Kennedy as a teenager\t",
        "\t43\t|\tGeorge W. Bush\t|\t43\t|\t1/20/2001\t|\t1/20/2009\t|\tRepublican\t|\tDick Cheney\t|\t160\t|\t108\t|" +
        "\tDubya\t|" +
        "\tI can hear you! I can hear you! The rest of the world hears you!\t|" +
        "\twas the son of another president~led the country after the September 11 attacks~served as governor of Texas~was a part owner of the Texas Rangers baseball team~signed the No Child Left Behind Act~took up painting after leaving office\t",
        "\t44\t|\tBarack Obama\t|\t44\t|\t1/20/2009\t|\t1/20/2017\t|\tDemocratic\t|\tJoe Biden\t|\t160\t|\t108\t|" +
        "\tNo Drama Obama\t|" +
        "\tYes, we can.~There is not a liberal America and a conservative America - there is the United States of America.\t|" +
        "\twas the first African American president~was the first president born in Hawaii~won the Nobel Peace Prize in 2009~signed the Affordable Care Act\t",
        "\t45\t|\tDonald J. Trump\t|\t45@47\t|\t1/20/2017@1/20/2025\t|\t1/20/2021@\t|\tRepublican\t|\tMike Pence@JD Vance\t|\t160\t|\t108\t|" +
        "\tThe Donald\t|" +
        "\tFrom this day forward, it's going to be only America first.\t|" +
        "\twas elected to two terms that were not back to back~was a real estate businessman and television star~was the first sitting president to meet a leader of North Korea~was the only president to be impeached twice~signed the law that created the Space Force~was the oldest person ever sworn in as president, in 2025\t",
        "\t46\t|\tJoseph R. Biden Jr.\t|\t46\t|\t1/20/2021\t|\t1/20/2025\t|\tDemocratic\t|\tKamala Harris\t|\t160\t|\t108\t|" +
        "\tAmtrak Joe\t|" +
        "\tDemocracy is precious. Democracy is fragile. And at this hour, my friends, democracy has prevailed.\t|" +
        "\twas vice president under Barack Obama~served as a senator from Delaware for 36 years~was the first president from Delaware~had the first woman vice president, Kamala Harris~pulled the last American troops out of Afghanistan in 2021\t",
        "\t80\t|\tCaptain Zorb\t|\t\t|\t7/4/2026\t|\t\t|\tAlien\t|\t\t|\t160\t|\t110\t|" +
        "\tZorby~The Green Giggler\t|" +
        "\tTake me to your leader, and then take me to lunch!\t|" +
        "\tcame from a faraway planet to learn about the presidents\t",
        "\t81\t|\tCommander Zeela\t|\t\t|\t7/4/2026\t|\t\t|\tAlien\t|\t\t|\t160\t|\t110\t|" +
        "\tZee~The Purple Comet\t|" +
        "\tI came in peace, and I brought snacks!\t|" +
        "\tflew to Earth in a purple flying saucer\t",
    ];
}
